/*
 * Gathers a popup's texts and button callbacks into arrays and passes them to KwJavaCall under a
 * method name, and relays visibility changes to a single callback.
 */
namespace Cinderclimb;

/// <summary>The library's Android activity.</summary>
public static class KwActivity
{
    public const string METHOD_SET_DEBUG_ENABLE = "KwActivitySetDebugEnable";
    public const string METHOD_SET_CALLBACK_CHANGE_VISIBLE_STATE = "KwActivitySetCallbackChangeVisibleState";
    public const string METHOD_SET_SHOW_TOAST = "KwActivityShowToast";
    public const string METHOD_SET_SHOW_POPUP = "KwActivityShowPopup";

    public static Action<bool>? callbackChangeVisibleState;

#pragma warning disable CS0067 // A change of visibility goes to the callback alone.
    public static event Action<bool>? OnChangeVisibleState;
#pragma warning restore CS0067

    /// <summary>Prepares a native popup. It has a slot for each button index; of two in a slot the later stays.</summary>
    public static void ShowPopup(string title, string message, bool isCancelable, KwAndroidButtonOnPopup[]? buttons = null)
    {
        CustomDebug.Log($"ShowPopup {title}: {message}");
        // A button's index is used directly as its slot, so the values of ButtonIndex must run
        // from 0 without gaps. Without a button array both arrays are empty; with an empty one
        // they have all slots, each null.
        int slots = buttons == null ? 0 : Enum.GetValues<KwAndroidButtonOnPopup.ButtonIndex>().Length;
        var labels = new string?[slots];
        var proxies = new JavaProxy?[slots];
        foreach (var button in buttons ?? [])
        {
            // An undefined index is dropped here, since it could lie outside the arrays.
            if (!Enum.IsDefined(button.index)) continue;
            labels[(int)button.index] = button.label;
            proxies[(int)button.index] = KwAndroidJavaCallback.ProxyCallback(button.clickCallback);
        }
        KwJavaCall.Prepare(METHOD_SET_SHOW_POPUP, title, message, isCancelable, labels, proxies);
    }

    /// <summary>
    /// Does nothing while no callback is set.
    /// </summary>
    public static void InvokeOnChangeVisibleState(bool isVisible) => callbackChangeVisibleState?.Invoke(isVisible);
}

/*
 * Prepares native popup calls and runs the action of the button that was pressed. Texts pass
 * through CheckText, and each action is swapped by CheckCallback for a name, because the native
 * side gets a string and not a delegate. That name comes back through PopUpManagerCallback, which
 * looks the action up in sendersCallback and runs it.
 */
namespace Cinderclimb;

/// <summary>System popups. Their buttons answer by a name under which the action waits here.</summary>
public static class KwSystemPopupManager
{
    static Dictionary<string, Action> sendersCallback => field ??= [];

    public static bool initialized { get; private set; }

    public static void Initialize() => initialized = true;

    public static void ShowPopUp(string? title, string? message, string? buttonTitle, Action? callback) =>
        Prepare(nameof(ShowPopUp), CheckText(title), CheckText(message), CheckText(buttonTitle), CheckCallback(callback));

    public static void ShowPopUpWithTwoButtons(
        string? title, string? message, string? firstButtonTitle, string? secondButtonTitle,
        Action? firstCallback, Action? secondCallback, bool isVerticalLayout) =>
        Prepare(nameof(ShowPopUpWithTwoButtons), CheckText(title), CheckText(message), CheckText(firstButtonTitle),
            CheckText(secondButtonTitle), CheckCallback(firstCallback), CheckCallback(secondCallback), isVerticalLayout);

    public static void ShowPopupWithoutButtons(string? title, string? message) =>
        Prepare(nameof(ShowPopupWithoutButtons), CheckText(title), CheckText(message));

    public static void HidePopupWithoutButtons() => Prepare(nameof(HidePopupWithoutButtons));

    /// <summary>The native side's answer. Each name works once.</summary>
    public static void PopUpManagerCallback(string? callbackName)
    {
        // The entry is removed before the action runs, so a repeated answer finds nothing, and the
        // action may itself open another popup. Null and unknown names are ignored.
        if (callbackName != null && sendersCallback.Remove(callbackName, out var callback)) callback();
    }

    public static string CheckText(string? text) =>
        string.IsNullOrEmpty(text) ? "" : LocalisationManager.LocalizedStringOrSource(text);

    /// <summary>The name under which the action now waits; empty for none.</summary>
    public static string CheckCallback(Action? callback)
    {
        if (callback == null) return "";
        // A new GUID for each call keeps two popups apart even when they share the same action.
        string name = Guid.NewGuid().ToString();
        sendersCallback[name] = callback;
        return name;
    }

    static void Prepare(string method, params IReadOnlyList<object?> arguments)
    {
        // Showing or hiding a popup marks the manager as initialized, so callers need no
        // Initialize first.
        Initialize();
        KwJavaCall.Prepare(method, arguments);
    }
}

/*
 * Reports when an interstitial is shown or dismissed through two events. After SetUserConsent,
 * Initialize prepares one call with a proxy for each handler, and each handler raises its event.
 */
using static Cinderclimb.KwAndroidJavaCallback;

namespace Cinderclimb;

/// <summary>An interstitial network.</summary>
public static class KwTapdaqManager
{
    public const string METHOD_INIT = "KwTapdaqInit";
    public const string METHOD_SET_USER_CONSENT = "KwTapdaqSetUserConsent";
    public const string METHOD_SET_CALLBACKS = "KwTapdaqSetCallbacks";
    public const string METHOD_IS_INTERSTITIAL_AVAILABLE = "KwTapdaqIsInterstitialAvailable";
    public const string METHOD_SHOW_INTERSTITIAL = "KwTapdaqShowInterstitial";

    static bool isConsentSpecified;

    public static event Action<bool>? OnTapdaqInterstitialShow;
    public static event Action? OnTapdaqInterstitialFinish;

    public static bool IsInterstitialAvailable => false;

    public static void SetUserConsent(bool isConsentAvailable) => isConsentSpecified = true;

    public static void Initialize()
    {
        // Stops here when no consent was told, and the guard has then already logged the error and
        // quit.
        if (!ConsentGuard.Allows(isConsentSpecified)) return;
        // The first proxy expects a flag and the second no arguments, and each answer must match
        // that shape.
        KwJavaCall.Prepare(METHOD_SET_CALLBACKS, ProxyCallback(VideoDidShow), ProxyCallback(VideoDidDismiss));
    }

    public static void ShowInterstitial() { }

    static void VideoDidShow(bool shown) => OnTapdaqInterstitialShow?.Invoke(shown);

    static void VideoDidDismiss() => OnTapdaqInterstitialFinish?.Invoke();
}

/*
 * Passes the answers of an advert network on to the game as events and keeps the offerwall credits
 * already accounted for. SetUserConsent must come before Initialize, which prepares three calls
 * that hand over the interstitial, video and offerwall proxies. The internal handlers then raise
 * the matching events, which do nothing without listeners. The saved credit total lives in Prefs,
 * where SaveCredits writes it and CurrentReceivedCredits reads it.
 */
using static Cinderclimb.KwAndroidJavaCallback;

namespace Cinderclimb;

/// <summary>A network of rewarded videos, interstitials and an offerwall.</summary>
public static class KwIronSourceManager
{
    public const string METHOD_INIT = "KwIronSourceInit";
    public const string METHOD_SET_USER_CONSENT = "KwIronSourceSetUserConsent";
    public const string METHOD_SET_INTERSTITIAL_CALLBACKS = "KwIronSourceSetInterstitialCallbacks";
    public const string METHOD_SET_VIDEO_CALLBACKS = "KwIronSourceSetVideoCallbacks";
    public const string METHOD_IS_VIDEO_AVAILABLE = "KwIronSourceIsVideoAvailable";
    public const string METHOD_IS_INTERSTITIAL_AVAILABLE = "KwIronSourceIsInterstitialAvailable";
    public const string METHOD_SHOW_VIDEO_AD = "KwIronSourceShowVideoAd";
    public const string METHOD_SHOW_INTERSTITIAL = "KwIronSourceShowInterstitial";
    public const string METHOD_FETCH_INTERSTITIAL = "KwIronSourceFetchInterstitial";
    public const string METHOD_GET_VERSION = "KwIronSourceGetVersion";
    public const string METHOD_VALIDATE_INTEGRATION = "KwIronSourceValidateIntegration";
    public const string METHOD_SET_OFFERWALL_CALLBACKS = "KwIronSourceSetOfferwallCallbacks";
    public const string METHOD_SHOW_OFFERWALL = "KwIronSourceShowOfferwall";
    public const string METHOD_RECEIVE_CREDITS = "KwIronSourceReceiveCredits";

    /// <summary>
    /// The saved total is found under this key, so renaming it would lose sight of credits already
    /// counted.
    /// </summary>
    const string CreditsKey = "current_received_credits";

    static bool isConsentSpecified;

    public static event Action<bool>? OnIronSourceVideoShow, OnIronSourceVideoFinish;
    public static event Action? OnIronSourceVideoClicked;
    public static event Action<bool>? OnIronSourceInterstitialShow;
    public static event Action? OnIronSourceInterstitialFinish, OnIronSourceInterstitialClicked, OnIronSourceInterstitialLoaded;
    public static event Action<string>? OnIronSourceBannerDidLoad;
    public static event Action<bool>? OnIronSourceOfferwallShow, OnIronSourceOfferwallInitialized;

    /// <summary>With the credits beyond those saved. They are announced again until a listener saves the new total.</summary>
    public static event Action<int>? OnIronSourceOfferwallCreditsReceived;

    public static bool IsVideoAvailable => false;
    public static bool IsInterstitialAvailable => false;
    public static bool IsOfferwallAvailable => true;
    public static int CurrentReceivedCredits => Prefs.GetInt(CreditsKey);

    /// <summary>
    /// The argument's value isn't kept; the call itself records that the player has made a choice.
    /// </summary>
    public static void SetUserConsent(bool isConsentAvailable) => isConsentSpecified = true;

    public static void Initialize()
    {
        // Listeners get nothing through these proxies if consent wasn't specified, because the
        // guard then ends the start-up here.
        if (!ConsentGuard.Allows(isConsentSpecified)) return;
        // The last three handlers take no arguments, so only their position tells dismissed,
        // clicked and loaded apart.
        KwJavaCall.Prepare(METHOD_SET_INTERSTITIAL_CALLBACKS, ProxyCallback(InterstitialDidPresent),
            ProxyCallback(InterstitialDidDismiss), ProxyCallback(InterstitialClicked), ProxyCallback(InterstitialLoaded));
        // Both video handlers take one flag: the first tells whether the video was shown, the
        // second whether it was watched.
        KwJavaCall.Prepare(METHOD_SET_VIDEO_CALLBACKS, ProxyCallback(VideoDidPresent), ProxyCallback(VideoDidDismiss));
        KwJavaCall.Prepare(METHOD_SET_OFFERWALL_CALLBACKS, ProxyCallback(OfferwallInitialized),
            ProxyCallback(OfferwallCreditsReceived), ProxyCallback(OfferwallDidPresent));
    }

    public static void ShowVideo() { }

    public static void ShowInterstitial() { }

    public static void RequestInterstitial() { }

    public static void ShowBanner() { }

    public static void HideBanner() { }

    public static void ShowOfferwall() { }

    public static void ReceiveCredits() { }

    public static string GetVersion() => "";

    /// <summary>
    /// The amount replaces the stored total and isn't added to it, so a listener must save the
    /// whole new total and not the part it has just received.
    /// </summary>
    public static void SaveCredits(int amount) => Prefs.SetInt(CreditsKey, amount);

    internal static void VideoDidPresent(bool shown) => OnIronSourceVideoShow?.Invoke(shown);
    internal static void VideoDidDismiss(bool watched) => OnIronSourceVideoFinish?.Invoke(watched);
    internal static void VideoClicked() => OnIronSourceVideoClicked?.Invoke();
    /// <summary>
    /// Goes to the engine's analytics and raises no event, so listeners don't hear of it.
    /// </summary>
    internal static void VideoCallbacksWrongOrder() => EngineAnalytics.Send("video_callbacks_wrong_order");
    internal static void InterstitialDidPresent(bool shown) => OnIronSourceInterstitialShow?.Invoke(shown);
    internal static void InterstitialDidDismiss() => OnIronSourceInterstitialFinish?.Invoke();
    internal static void InterstitialClicked() => OnIronSourceInterstitialClicked?.Invoke();
    internal static void InterstitialLoaded() => OnIronSourceInterstitialLoaded?.Invoke();
    internal static void BannerDidLoad(string error) => OnIronSourceBannerDidLoad?.Invoke(error);
    internal static void OfferwallInitialized(bool success) => OnIronSourceOfferwallInitialized?.Invoke(success);
    internal static void OfferwallDidPresent(bool shown) => OnIronSourceOfferwallShow?.Invoke(shown);

    internal static void OfferwallCreditsReceived(int totalCredits, bool isFirstCheck)
    {
        // The first check only sets the starting point: a total of 100 is saved and nothing is
        // announced. A later total of 130 announces 30 and leaves 100 saved. If a listener then
        // saves 130, a total of 150 announces 20; if not, it announces 50.
        if (isFirstCheck) SaveCredits(totalCredits);
        else OnIronSourceOfferwallCreditsReceived?.Invoke(totalCredits - CurrentReceivedCredits);
    }
}

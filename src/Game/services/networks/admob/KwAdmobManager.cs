/*
 * Registers the banner callbacks once consent has been specified, and otherwise answers with fixed
 * values. SetUserConsent must come before Initialize, which asks ConsentGuard and then prepares
 * one call with two proxies. The handlers behind those proxies are empty, so an answer ends there
 * and changes no state.
 */
using static Cinderclimb.KwAndroidJavaCallback;

namespace Cinderclimb;

/// <summary>A banner network. No banner exists, so its size and position never change.</summary>
public static class KwAdmobManager
{
    public const string METHOD_INIT = "KwAdmobInit";
    public const string METHOD_SET_USER_CONSENT = "KwAdmobSetUserConsent";
    public const string METHOD_CHANGE_UNIT_ID = "KwAdmobChangeUnitId";
    public const string METHOD_SET_TEST_DEVICES_IDS = "KwAdmobSetTestDevicesIDs";
    public const string METHOD_REGISTER_CALLBACKS = "KwAdmobRegisterCallbacks";
    public const string METHOD_IS_BANNER_AVALAIBLE = "KwAdmobIsBannerAvalaible";
    public const string METHOD_RESIZE = "KwAdmobResize";
    public const string METHOD_SHOW_BANNER = "KwAdmobShowBanner";
    public const string METHOD_HIDE_BANNER = "KwAdmobHideBanner";
    public const string METHOD_SET_POSITION = "KwAdmobSetPosition";

    static bool isConsentSpecified;

#pragma warning disable CS0067 // The answer handlers pass nothing on.
    public static event Action? OnBannerClick;
    public static event Action<bool>? OnBannerLoad;
#pragma warning restore CS0067

    public static bool IsBannerAvailable => true;
    public static BannerSize CurrentSizeType => BannerSize.kGADAdSizeBannerType;
    public static BannerPosition CurrentPositionType => BannerPosition.Bottom;

    /// <summary>
    /// Yes and no both open the guard, which asks whether a choice was told and not what it was.
    /// </summary>
    public static void SetUserConsent(bool isConsentAvailable) => isConsentSpecified = true;

    public static void Initialize()
    {
        // Without a told choice the guard logs an error and quits the application, and no
        // callbacks are registered.
        if (!ConsentGuard.Allows(isConsentSpecified)) return;
        // The proxies are told apart by position: the click comes first, then the load result with
        // its flag.
        KwJavaCall.Prepare(METHOD_REGISTER_CALLBACKS, ProxyCallback(OnBannerClickCallback), ProxyCallback(OnLoadAd));
    }

    public static void Resize(BannerSize size) { }

    public static void Resize(BannerSize size, BannerPosition position) { }

    public static void SetPositionType(BannerPosition position) { }

    public static void ShowBanner() { }

    public static void HideBanner() { }

    public static void ChangeUnitId(string unitId) { }

    static void OnBannerClickCallback() { }

    static void OnLoadAd(bool loaded) { }
}

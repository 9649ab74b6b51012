/*
 * Holds the advert network's key, modules, banner format and build options, with a static getter
 * for the key.
 */
namespace Cinderclimb;

/// <summary>The settings of <see cref="KwIronSourceManager"/>.</summary>
public sealed class KwIronSourceSettings : ScriptableSingletonV2<KwIronSourceSettings>
{
    public CrossPlatformID appKey = new();
    public CrossPlatformFlag checkValidate = new();
    public string[] excludeFrameworks = [];
    public bool linkIronSourceFramework;
    /// <summary>
    /// The flags combine by bits, so RewardedVideo with Interstitial is 1 + 2 = 3.
    /// </summary>
    [EnumFlags] public IronSourceModule modules;
    public IronSourceBannerSettings bannerSettings = new();
    public AndroidBuildSettings androidSettings = new();

    public static string AppKey => Instance.appKey.value;
}

/*
 * Holds the banner network's keys, unit ids, test devices and build options on one shared
 * instance. The static getters read that instance at each access, so a changed id shows up at the
 * next read.
 */
namespace Cinderclimb;

/// <summary>The settings of <see cref="KwAdmobManager"/>.</summary>
public sealed class KwAdmobSettings : ScriptableSingletonV2<KwAdmobSettings>
{
    public string[] androidTestDevices = [];
    public CrossPlatformID appKey = new(), unitID = new();
    /// <summary>
    /// Left unset, this is Top, the enum's member 0, whereas the manager reports Bottom as its
    /// current position.
    /// </summary>
    public BannerPosition positionTypeBanner;
    public bool isNeedUseViewConstraints;
    public BannerSize sizeTypeBanner;
    public bool isTestDevicesNeeded;
    public string[] additionalTestDevices = [];
    public string appLovinSDKKey = "";
    public bool isNeedInitializeAppLovinSDK, linkAdMobFramework, linkAppLovinFramework;
    public string[] androidAdditionalTestDevicesIds = [];
    public string menuUnitID = "", inGameUnitID = "";
    public AndroidBuildSettings androidSettings = new();

    public static string AppKey => Instance.appKey.value;
    public static string UnitID => Instance.unitID.value;
}

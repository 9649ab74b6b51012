/*
 * Holds the attribution network's ids and build options, with static getters that read the two ids
 * through the shared instance.
 */
namespace Cinderclimb;

/// <summary>The settings of <see cref="KwAppsflyerManager"/>.</summary>
public sealed class KwAppsflyerSettings : ScriptableSingletonV2<KwAppsflyerSettings>
{
    public CrossPlatformID appID = new(), devKey = new();
    public bool enableDebug;
    public AndroidBuildSettings androidSettings = new();

    public static string AppID => Instance.appID.value;
    public static string DevKey => Instance.devKey.value;
}

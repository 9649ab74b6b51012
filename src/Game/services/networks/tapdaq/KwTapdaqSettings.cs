/*
 * Holds the interstitial network's ids, link schemes and build options, with static getters that
 * read through the shared instance.
 */
namespace Cinderclimb;

/// <summary>The settings of <see cref="KwTapdaqManager"/>.</summary>
public sealed class KwTapdaqSettings : ScriptableSingletonV2<KwTapdaqSettings>
{
    public CrossPlatformID appID = new(), key = new(), placementTag = new();
    public string schemePrefix = "", deepLinkName = "";
    public bool isPortrait, enableTestMode;
    public string[] additionalURLSchemes = [], additionalQueriesSchemes = [], queriesSchemes = [];
    public AndroidBuildSettings androidSettings = new();

    public static string AppID => Instance.appID.value;
    public static string ClientKey => Instance.key.value;

    public static string PlacementTag
    {
        get
        {
            string tag = Instance.placementTag.value;
            // An empty tag is logged but still returned, so callers must be ready for null or
            // empty text. The check runs, and may log, at each read.
            if (string.IsNullOrEmpty(tag)) CustomDebug.LogError("Placement tag is empty!");
            return tag;
        }
    }
}

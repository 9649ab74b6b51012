/*
 * Holds the offerwall network's key, placement tag and build options.
 */
namespace Cinderclimb;

/// <summary>The settings of <see cref="KwTapjoyManager"/>.</summary>
public sealed class KwTapjoySettings : ScriptableSingletonV2<KwTapjoySettings>
{
    public CrossPlatformID appKey = new();
    public bool enableDebug, linkFramework;
    /// <summary>
    /// KwTapjoyManager compares this with the placement in each show answer, so it must match the
    /// network's name for it exactly.
    /// </summary>
    public string offerwallPlacementTag = "";
    public AndroidBuildSettings androidSettings = new();

    public static string AppKey => Instance.appKey.value;
    public static string OfferwallPlacementTag => Instance.offerwallPlacementTag;
}

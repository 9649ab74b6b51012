/*
 * Supplies the game services' client id and the Gradle dependencies that the Android build
 * settings start with.
 */
namespace Cinderclimb;

/// <summary>The settings of <see cref="KwSocialGPGS"/>.</summary>
public sealed class KwGPGSSettings : ScriptableSingletonV2<KwGPGSSettings>
{
    /// <summary>
    /// Tabs separate the entries for SplitString. The string isn't interpolated, so the $ names
    /// stay in the text as written.
    /// </summary>
    const string Dependencies =
        "implementation \"com.google.android.gms:play-services-auth:$GOOGLE_PLAY_SERVICES\"\t"
        + "implementation \"com.google.android.gms:play-services-games:$GOOGLE_PLAY_SERVICES\"\t"
        + "implementation \"com.android.support:support-fragment:$SUPPORT_V7\"";

    public string appId = "", webClientId = "";
    public AndroidBuildSettings androidSettings = new(DependenciesGradleElements, []);

    public static string WebClientId => Instance.webClientId;
    public static string[] DependenciesGradleElements => AndroidSettingUtils.SplitString(Dependencies);
}

/*
 * Keeps a list of Gradle dependencies as one tab-separated constant and splits it into the lines
 * of an AndroidBuildSettings. The static AndroidSettings reads and replaces the object held by the
 * singleton, while DependenciesGradleElements splits the constant again on each read and so
 * ignores such a replacement.
 */
namespace Cinderclimb;

/// <summary>What the game's own native helpers need in the Android project.</summary>
public sealed class BkAndroidSettings : ScriptableSingletonV2<BkAndroidSettings>
{
    /// <summary>
    /// Each entry but the last must end in a tab, or it fuses with the next into one line. The last
    /// starts with //, so Gradle reads it as a comment.
    /// </summary>
    const string Dependencies =
        "implementation \"com.android.support:support-v4:$SUPPORT_V7\"\t"
        + "implementation \"com.android.support:support-fragment:$SUPPORT_V7\"\t"
        + "implementation \"com.android.support:appcompat-v7:$SUPPORT_V7\"\t"
        + "implementation \"com.android.support:customtabs:$SUPPORT_V7\"\t"
        + "implementation \"com.android.support:exifinterface:$SUPPORT_V7\"\t"
        + "implementation \"com.google.android.gms:play-services-auth:$GOOGLE_PLAY_SERVICES\"\t"
        + "implementation \"com.google.android.gms:play-services-games:$GOOGLE_PLAY_SERVICES\"\t"
        + "implementation \"com.google.android.gms:play-services-nearby:$GOOGLE_PLAY_SERVICES\"\t"
        + "implementation \"com.google.android.gms:play-services-gcm:$GOOGLE_PLAY_SERVICES\"\t"
        + "implementation \"com.google.android.gms:play-services-location:$GOOGLE_PLAY_SERVICES\"\t"
        + "// implementation \"com.android.support:multidex:1.0.3\"";

    public AndroidBuildSettings androidSettings = new(DependenciesGradleElements, []);

    public static AndroidBuildSettings AndroidSettings
    {
        get => Instance.androidSettings;
        set => Instance.androidSettings = value;
    }

    public static string[] DependenciesGradleElements => AndroidSettingUtils.SplitString(Dependencies);
}

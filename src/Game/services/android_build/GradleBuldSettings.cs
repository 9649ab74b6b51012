/*
 * Maps each kind of Gradle line to the mark in the template before which it goes, and supplies a
 * base list of dependencies. AndroidSettingUtils.AddGradleElements asks GetTagByType for the mark
 * of each element and skips the element when the answer is empty.
 */
namespace Cinderclimb;

/// <summary>The Gradle template's tags and versions, and the libraries that every build needs.</summary>
public sealed class GradleBuldSettings : ScriptableSingletonV2<GradleBuldSettings>
{
    /// <summary>
    /// The appcompat line also stands in BkAndroidSettings; PutTextByTag skips text that the
    /// template already has, so merging both lists writes it once.
    /// </summary>
    const string Dependencies =
        "implementation \"com.android.support:appcompat-v7:$SUPPORT_V7\"\t"
        + "implementation \"com.android.support:support-compat:$SUPPORT_V7\"\t"
        + "implementation \"com.google.code.gson:gson:2.7\"";

    /// <summary>
    /// A new AndroidGradleTagType needs an entry here, or its lines are logged as an error and left
    /// out.
    /// </summary>
    readonly Dictionary<AndroidGradleTagType, string> tagsInfos = new()
    {
        [AndroidGradleTagType.Dependencies] = AndroidGradleTagString.DEPENDENCIES,
        [AndroidGradleTagType.Repositories] = AndroidGradleTagString.REPOSITORIES,
    };

    public string[] files = [];
    public AndroidBuildSettings androidSettings = new(DependenciesGradleElements, []);
    public Dictionary<string, string> versionGradleTags = [];

    public static AndroidBuildSettings AndroidSettings
    {
        get => Instance.androidSettings;
        set => Instance.androidSettings = value;
    }

    public static string[] DependenciesGradleElements => AndroidSettingUtils.SplitString(Dependencies);
    public static string[] Files => Instance.files;

    /// <summary>Empty for a type that has no tag.</summary>
    public static string GetTagByType(AndroidGradleTagType type)
    {
        if (Instance.tagsInfos.TryGetValue(type, out string? tag)) return tag;
        CustomDebug.LogError($"Tag {type} not found");
        return "";
    }
}

/*
 * Carries one service's Gradle lines and manifest fragments to the build. The lines are kept as
 * plain arrays, and androidGradleElements tags them anew on each read, ready for
 * AndroidSettingUtils.AddGradleElements. Keys go through SetKeysToManifest into the placeholders
 * of every fragment.
 */
namespace Cinderclimb;

/// <summary>What one service needs in the Android project: Gradle lines and manifest fragments.</summary>
public sealed class AndroidBuildSettings
{
    public AndroidManifestElement[] androidManifestElements = [];
    public bool isUseStartGradleElements;
    public string[]? dependenciesGradleElements, repositoriesGradleElements;

    public AndroidBuildSettings() { }

    public AndroidBuildSettings(string[]? dependencies, string[]? repositories) => SetGradleElements(dependencies, repositories);

    /// <summary>The dependencies, then the repositories.</summary>
    public AndroidGradleElement[] androidGradleElements =>
    [
        .. Elements(AndroidGradleTagType.Dependencies, dependenciesGradleElements),
        .. Elements(AndroidGradleTagType.Repositories, repositoriesGradleElements),
    ];

    public void SetGradleElements(string[]? dependencies, string[]? repositories) =>
        (dependenciesGradleElements, repositoriesGradleElements) = (dependencies, repositories);

    /// <summary>
    /// Order counts, and null differs from an empty array, so passing null where [] is stored
    /// reports a change.
    /// </summary>
    public bool IsSettingsChange(string[]? dependencies, string[]? repositories) =>
        !AreEqual(dependencies, dependenciesGradleElements) || !AreEqual(repositories, repositoriesGradleElements);

    public void SetKeysToManifest(params string[]? keys)
    {
        foreach (var element in androidManifestElements) element.SetValues(keys);
    }

    static IEnumerable<AndroidGradleElement> Elements(AndroidGradleTagType type, string[]? lines) =>
        (lines ?? []).Select(line => new AndroidGradleElement(type, line));

    static bool AreEqual(string[]? first, string[]? second) =>
        first == null || second == null ? first == second : first.SequenceEqual(second);
}

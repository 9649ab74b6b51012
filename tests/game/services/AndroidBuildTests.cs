/*
 * Checks the tools that write library settings into an Android project: merging Gradle lines,
 * filling manifest fragments, comparing settings and listing files. The constructor points the
 * static ProjectDataPath at a temporary folder, so each test works on files of its own, and
 * Dispose removes the folder. Write puts the input files there.
 */
namespace Cinderclimb.Tests;

public sealed class AndroidBuildTests : IDisposable
{
    readonly TemporaryFolder project = new();

    public AndroidBuildTests()
    {
        Simulator.Start();
        AndroidSettingUtils.ProjectDataPath = project.Path;
    }

    public void Dispose() => project.Dispose();

    /// <summary>
    /// Each new line goes just above its tag, which stays for later merges. In the second case
    /// lib-b is already there, so only lib-a is added.
    /// </summary>
    [Theory]
    [InlineData("{\n**REPOSITORIES**}\n{\n**DEPENDENCIES**}", "{\nshelf\n**REPOSITORIES**}\n{\nlib-a\nlib-b\n**DEPENDENCIES**}")]
    [InlineData("lib-b\n**DEPENDENCIES**", "lib-b\nlib-a\n**DEPENDENCIES**")]
    [InlineData("no tags", "no tags")]
    public void EachLineIsMergedOnceBeforeItsTag(string template, string merged)
    {
        string file = Write(AndroidUtilsConstants.GRADLE_FILE_PATH, template);
        var settings = new AndroidBuildSettings(AndroidSettingUtils.SplitString(" lib-a \tlib-b"), ["shelf"]);
        AndroidSettingUtils.AddGradleElements(settings.androidGradleElements);
        // Merging the same elements again must change nothing, and a tag type outside the enum
        // must be passed over without an error.
        AndroidSettingUtils.AddGradleElements([.. settings.androidGradleElements, new((AndroidGradleTagType)9, "untagged")]);
        Assert.Equal(merged, File.ReadAllText(file));
    }

    [Fact]
    public void ManifestKeysOfDigitsAloneAreEscapedOnceForAllFragments()
    {
        AndroidManifestElement[] fragments = [new() { contentFormat = "<id {0} {1}/>" }, new() { contentFormat = "<fb{0}/>" }];
        var settings = new AndroidBuildSettings { androidManifestElements = fragments };
        // Without keys the placeholders stay, so a later call can still fill them.
        settings.SetKeysToManifest();
        Assert.Equal("<fb{0}/>", fragments[1].Content);
        settings.SetKeysToManifest("12", "3a");
        // The key 12 is all digits, so each digit becomes its Unicode escape; 3a has a letter and
        // stays as it is.
        Assert.Equal([@"<id \u0031\u0032 3a/>", @"<fb\u0031\u0032/>"], fragments.Select(fragment => fragment.Content));
    }

    [Fact]
    public void AChangeIsAnyDifferenceInTheLinesAndAbsentIsNotEmpty()
    {
        var settings = new AndroidBuildSettings(["a", "b"], null);
        Assert.False(settings.IsSettingsChange(["a", "b"], null));
        Assert.True(settings.IsSettingsChange(["b", "a"], null));
        Assert.True(settings.IsSettingsChange(["a", "b"], []));
    }

    [Fact]
    public void DeeperFilesAreListedFirst()
    {
        // Written in the expected order, from the deepest folder up. Write returns full paths so
        // that they compare equal to the listed ones.
        string[] files = [Write("in/deep/c.xml"), Write("in/b.xml"), Write("a.xml")];
        Write("in/other.txt");
        Assert.Equal(files, AndroidSettingUtils.GetAllFilesInDirectory(project.Path, "*.xml"));
    }

    string Write(string name, string content = "")
    {
        string file = Path.GetFullPath(project[name]);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, content);
        return file;
    }
}

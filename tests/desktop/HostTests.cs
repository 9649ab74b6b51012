using Cinderclimb.Desktop;

namespace Cinderclimb.Tests;

public class HostTests
{
    [Theory]
    [InlineData(480, 852, 0, 0, 480, 852)]
    [InlineData(1920, 1080, 555, 0, 810, 1080)]
    [InlineData(360, 1000, 0, 110, 360, 780)]
    public void BarsKeepTheAspectWithinItsLimits(int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new Rect(x, y, width, height), Letterbox.Fit(windowWidth, windowHeight));

    [Fact]
    public void UnknownOrUnfinishedOptionsAreRefused()
    {
        Assert.Equal(new CommandLine("saves", Version: true), CommandLine.Parse(["--version", "--data-dir", "saves"]));
        Assert.Null(CommandLine.Parse(["--data-dir"]));
        Assert.Null(CommandLine.Parse(["--help", "--fast"]));
    }

    [Fact]
    public void ADataFolderServesOneInstanceAtATime()
    {
        using var folder = new TemporaryFolder();
        using (DataFolder.Claim(folder.Path)) Assert.Throws<StartException>(() => DataFolder.Claim(folder.Path));
        using var again = DataFolder.Claim(folder.Path);
        Assert.NotNull(again);
    }
}

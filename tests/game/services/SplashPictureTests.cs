/*
 * Checks how a splash picture is chosen for a screen and how it is scaled. Choices are tested on
 * plain lists of sizes, while scaling needs a simulated screen and a real PNG in a temporary
 * streaming folder.
 */
namespace Cinderclimb.Tests;

public class SplashPictureTests
{
    static List<SplashInfo> Pictures(string sizes) => [.. sizes.Split(' ').Select(size =>
        new SplashInfo { splashName = size, width = size.Split('x')[0].ToInt(), height = size.Split('x')[1].ToInt() })];

    /// <summary>
    /// Shape ignores orientation: 1280x720 has the ratio of a 1080x1920 screen, 1.78, and beats
    /// 1080x1900 at 1.76. On 1080x2340, with 2.17, a ratio of 1.78 is nearer than 1.33.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, "720x1280 1080x1920 1440x2560", "1080x1920")]
    [InlineData(1080, 1920, "1080x1900 1280x720", "1280x720")]
    [InlineData(1080, 1920, "1440x2560 720x1280", "1440x2560")]
    [InlineData(1080, 2340, "1536x2048 720x1280", "720x1280")]
    public void ShapeCountsBeforeSize(int width, int height, string sizes, string expected) =>
        Assert.Equal(expected, KwSplashManager.GetBestFitSplashScreen(new Vector2(width, height), Pictures(sizes)).splashName);

    /// <summary>
    /// 640x1400 is narrower than 720x1280 but taller, so it does not replace it as the minimum;
    /// 640x1136 is smaller both ways and does.
    /// </summary>
    [Theory]
    [InlineData(true, "720x1280 640x1400", "720x1280")]
    [InlineData(true, "720x1280 640x1136", "640x1136")]
    [InlineData(false, "720x1280 1080x1920 1200x1600", "1080x1920")]
    public void ABoundaryMustWinInBothDirections(bool isMinimum, string sizes, string expected) =>
        Assert.Equal(expected, KwSplashManager.GetBoundaryInfo(isMinimum, Pictures(sizes)).splashName);

    /// <summary>
    /// The larger of the two scales wins. For 360x400 the 45x80 picture needs 8 across and 5 down,
    /// so 8 gives 360x640.
    /// </summary>
    [Theory]
    [InlineData(360, 400, 360, 640)]
    [InlineData(90, 320, 180, 320)]
    public void ThePictureIsScaledToCoverTheScreen(int screenWidth, int screenHeight, int width, int height)
    {
        Simulator.Start(new Setup { Screen = (screenWidth, screenHeight) });
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder["Textures/Loader"]);
        new Texture(45, 80, new byte[45 * 80 * 4]).SavePng(folder["Textures/Loader/loader_45x80.png"]);
        Assets.StreamingFolder = folder.Path;
        KwSplashSettings.Instance.splashInfos = Pictures("45x80");
        Assert.Equal(new Vector2(width, height), KwSplashManager.GetSplashData(isLandscape: false).newResolution);
    }
}

/*
 * Checks how ToastGUI sizes its text and panel, how long a toast lasts and what it is drawn over.
 * Each test starts a fresh simulator, shows a toast and reads the shared instance or the drawn
 * picture.
 */
namespace Cinderclimb.Tests.PublishingSdk;

public class ToastTests
{
    static ToastGUI Toast => ToastGUI.Instance;

    /// <summary>
    /// The panel takes 0.8 of the screen width, kept between 600 and 1920: 1080 gives 864, 3000
    /// would give 2400 and is cut to 1920. Markup does not count towards the text's width, and 24
    /// is used even when the text still does not fit.
    /// </summary>
    [Theory]
    [InlineData(1080, "Hi", 864, 118)]
    [InlineData(1080, "<color=red>Hi</color>", 864, 118)]
    [InlineData(3000, "Hi", 1920, 118)]
    [InlineData(600, "暂时没有广告！", 600, 64)]
    [InlineData(480, "暂时没有广告！", 600, 64)]
    [InlineData(400, "暂时没有广告！", 600, 48)]
    [InlineData(600, "A text that is far too long for any of the sizes that there are", 600, 24)]
    public void TheTextTakesTheLargestSizeThatFitsThePanelAndTheWindow(int screenWidth, string text, float panelWidth, float fontSize)
    {
        Simulator.Start(new Setup { Screen = (screenWidth, 1920) });

        Toast.ShowToast(text, 1);

        Assert.Equal((panelWidth, fontSize), (Toast.RectBg.Width, Toast.LabelStyle.Size));
        Assert.Equal(Screen.Size / 2, Toast.RectBg.Center);
    }

    [Fact]
    public void ANewToastReplacesTheLastAndLastsItsWholeDurationInAFrozenGame()
    {
        var sim = Sdk.Start();
        Clock.TimeScale = 0;

        Assert.Equal(1, SdkToast.Toast("first", duration: 2));
        sim.Run(1.5);
        Assert.Equal(2, SdkToast.Toast("second", duration: 2));
        // By now 3.4 seconds have passed since the first toast, so the second must have started a
        // duration of its own, counted in unscaled time.
        sim.Run(1.9);
        Assert.Equal((true, "second"), (Toast.IsPlaying, Toast.TxtContent));
        sim.Run(0.2);
        Assert.False(Toast.IsPlaying);
    }

    [Fact]
    public void TheToastShowsItsMarkupOverAPageThatDrawsAfterIt()
    {
        var sim = Simulator.Start();
        Toast.ShowToast("<color=#FF0000>Hi</color>", 1);
        new SceneObject("page").Add<TestTapjoy>();

        sim.Step();

        var picture = FrameLoop.Picture;
        // The last batch drawn is the toast's, although the page was added later, because its
        // depth of 30000 lies above the page's 0.
        Assert.All(picture.Vertices(picture.Batches[^1]).ToArray(), corner => Assert.Equal(Color.Hex(0xFF0000), corner.Color));
        Assert.Equal([0, 30000], picture.Batches.Select(batch => batch.Depth).Distinct());
    }
}

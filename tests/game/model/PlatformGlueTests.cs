/*
 * Checks where the model meets the device: local midnight, video supply, opening links, banner
 * space and a lasting device id. The tests open either the hub or a bare simulator, then act on
 * the model through its shared instance. Leaving and re-entering the foreground matters, because a
 * promotion pays out only after the player returns.
 */
using Cinderclimb.Desktop;

namespace Cinderclimb.Tests;

public class PlatformGlueTests
{
    static DataManager Model => DataManager.Instance;

    [Fact]
    public void TheDaysVideosRunOutUntilLocalMidnight()
    {
        // The simulated clock starts at noon UTC, which is 23:00 in this zone. After 59 minutes
        // the day's limit still holds, and one minute later it starts afresh.
        var calendar = new ManualCalendar { Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(11), "", "") };
        var game = Hub.Open(new Setup { Calendar = calendar, Tuning = { [RSettings.AdsDailyVideoLimit] = 2 } });
        Model.DailyVideoViewsIncrease();
        Assert.True(Model.dailyVideoAvailable);
        Model.DailyVideoViewsIncrease();

        calendar.Now += TimeSpan.FromMinutes(59);
        Assert.False(Model.dailyVideoAvailable);
        calendar.Now += TimeSpan.FromMinutes(1);
        Assert.True(Model.dailyVideoAvailable);

        // A limit of -1 does not block videos, but an empty supply still does.
        RemoteSettings.Set(RSettings.AdsDailyVideoLimit, -1);
        Assert.True(Model.dailyVideoAvailable);
        game.Channel.Videos = VideoSupply.None;
        Assert.False(Model.dailyVideoAvailable);
    }

    [Theory]
    [InlineData("", true, false)]
    [InlineData("https://example.org/follow", false, false)]
    [InlineData("https://example.org/follow", true, true)]
    public void APromotionLinkThatCouldBeOpenedEarnsOneChest(string url, bool online, bool earned)
    {
        var game = Hub.Open();
        if (online) KwInternetReachabilityManager.Instance.InternetReachability = Enum.GetValues<Reachability>()[^1];

        Assert.Equal(earned, Model.OpenPromoUrl(url));
        Assert.False(Hub.IsIdle);
        // Going to the background and back plays the trip to the link, and the following step lets
        // the earned chest appear.
        FrameLoop.SetForeground(false);
        FrameLoop.SetForeground(true);
        game.Step();
        Assert.Equal(earned ? 1 : 0, Scenes.FindAll<RouletteController>().Count);
    }

    /// <summary>
    /// The banner takes 28.4 of 284 units, and the canvas centre shifts by half of that, 14.2, or
    /// 0.142 in the scale of Y. It moves away from the banner.
    /// </summary>
    [Theory]
    [InlineData(false, 0.142f)]
    [InlineData(true, -0.142f)]
    public void ABannerTakesItsShareOfTheCanvas(bool onTop, float y)
    {
        Simulator.Start();
        var canvas = SceneRig.Build(new SceneObject("scene")).Canvas;
        Model.ResizeCanvasWithBannerSize(0.1f, onTop);
        Assert.Equal(284 * 0.9f, canvas.Height, 0.01f);
        Assert.Equal(y, canvas.Y, 0.0001f);
    }

    [Fact]
    public void TheDeviceIdIsDrawnOnce()
    {
        var game = Simulator.Start();
        string first = Model.deviceId;
        Assert.Matches("^[0-9]{16}$", first);
        game.Restart();
        // An extra draw moves the generator on, so an id drawn again would not match.
        Rng.Range(0, 9);
        Assert.Equal(first, Model.deviceId);
    }
}

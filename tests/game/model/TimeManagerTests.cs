/*
 * Checks how the clock is corrected by a time server and when it reports itself ready. Refresh
 * starts the model, subscribes to the ready event and calls UpdateNow. A loopback server then
 * answers while the simulator runs frames. Whether the answer is good, bad, late or never
 * requested, the clock becomes ready, with no correction unless the answer is usable.
 */
namespace Cinderclimb.Tests;

public class TimeManagerTests : ModelTest
{
    static readonly long Now = new ManualCalendar().Now.ToUnixTimeSeconds();

    int timesReady;

    static TimeManager Time => TimeManager.Instance;
    /// <summary>
    /// Seconds by which the corrected clock runs ahead of the device's own.
    /// </summary>
    static long Correction => Time.CurrentTime() - Time.TimeIntervalSince1970();

    /// <summary>
    /// TIME becomes the device time plus 5000. A right number with status 500 is ignored, and so
    /// are digits inside a page of text.
    /// </summary>
    [Theory]
    [InlineData("TIME\n", 200, 5000)]
    [InlineData("TIME", 500, 0)]
    [InlineData("-TIME", 200, 0)]
    [InlineData("", 200, 0)]
    [InlineData("<h1>Log in to room 214</h1>", 200, 0)]
    public void OnlyAGoodAnswerCorrectsTheClock(string body, int status, int correction)
    {
        using var server = new LoopbackServer(_ => new(body.Replace("TIME", $"{Now + 5000}"), status));
        Refresh(server.Url);
        // A second call while the request is pending must not send another, as the single recorded
        // request proves.
        Time.UpdateNow();
        Assert.False(Time.IsReady());

        Game.UntilWebIdle().Until(Time.IsReady, within: 0.2);
        Assert.Equal((correction, 1), (Correction, timesReady));
        Assert.Equal("GET", Assert.Single(server.Requests).Method);
    }

    [Fact]
    public void ASilentServerIsGivenUpAfterTwoSeconds()
    {
        using var server = new LoopbackServer(_ => null);
        Refresh(server.Url);
        Game.Run(1.9);
        Assert.False(Time.IsReady());
        Game.Run(0.2);
        Assert.Equal((0, 1), (Correction, timesReady));
    }

    /// <summary>
    /// Either a missing address or the switched-off tuning skips the request, so the event comes
    /// within UpdateNow, before any frame.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("http://127.0.0.1:9", false)]
    public void WithNoServerToAskTheClockIsReadyAtOnceAndOffline(string? url, bool useServerTime)
    {
        Refresh(url, new Setup { Tuning = { [RSettings.UseServerTime] = useServerTime } });
        Assert.Equal((1, false), (timesReady, WebCall.AnyPending));
    }

    [Fact]
    public void ReadingATimerDuringARefreshDoesNotLoseTheAnswer()
    {
        using var server = new LoopbackServer(_ => new($"{Now + 5000}"));
        Refresh(server.Url);
        // The reset waits for the answer. Stamped with the uncorrected time, the key would show
        // 5000 seconds elapsed instead of 0.
        Time.ResetTimeStampForKey("queued");
        Time.ElapsedTimeForKey("other");

        Game.UntilWebIdle().Run(0.2);
        Assert.Equal((5000, 1, 0), (Correction, timesReady, Time.ElapsedTimeForKey("queued")));

        Time.UpdateNow();
        Game.UntilWebIdle().Run(0.2);
        Assert.Equal(2, timesReady);
    }

    /// <summary>
    /// With a device time of Now + 500 already seen, a server time of Now + 600 corrects by only
    /// 100, and the stored mark stays. An older mark moves up to Now, giving 600. The second server
    /// value is ignored.
    /// </summary>
    [Theory]
    [InlineData(-10000, 600, 0)]
    [InlineData(500, 100, 500)]
    public void TheCorrectionIsMeasuredFromTheLatestDeviceTimeSeen(int seenBefore, int correction, int seenAfter)
    {
        Start();
        SecurePlayerPrefs.SetLong("kdt", Now + seenBefore);
        Time.InitTimeManagerWithServerTimeValue(Now + 600);
        Time.InitTimeManagerWithServerTimeValue(Now + 9999);
        Assert.Equal((correction, Now + seenAfter), (Correction, SecurePlayerPrefs.GetLong("kdt")));
    }

    void Refresh(string? url, Setup? setup = null)
    {
        Start(setup);
        if (url != null) ModelSettings.Instance.serverTimeUrl = url;
        // Subscribing has to come before UpdateNow, which may raise the event before it returns.
        Time.OnTimeManagerUpdated += _ => timesReady++;
        Time.UpdateNow();
    }
}

/*
 * Runs the advert control against a fake platform that counts loads and showings for each kind of
 * advert. Configure installs the platform and feeds in a JSON configuration, after which requests
 * are made at fixed steps of simulated time. The tests cover how ids rotate, how interstitials and
 * hidden videos are paced, how a kind is drawn by weight, and how platform callbacks travel back
 * to the game.
 */
using static Cinderclimb.TukAdType;

namespace Cinderclimb.Tests.PublishingSdk;

public class MiniGameAdTests
{
    readonly Simulator sim = Sdk.Start(() => Sdk.SwitchTo(GameSetting.ChannelType.TiKTok));
    readonly FakeAdPlatform platform = new();

    static TukControl Control => TukControl.Instance;

    void Configure(string sections = "")
    {
        // The platform must be in place first, because reading the configuration already asks it
        // for adverts.
        Control.vovManageAd = platform;
        // Single braces are literal here and double ones insert a value. The sections go in front
        // of other members, so each has to end with its own comma.
        Control.analysisTukControlData($$"""
            {
              {{sections}}
              "advertSwitch": true,
              "adSwitch": { "bannerSwitch": true, "intersSwitch": true, "videoSwitch": true, "customSwitch": true },
              "advertIdMini": { "bannerAdvertId": "A;B;C", "intersAdvertId": "I", "incentiveVideoAdvertId": "V;W" }
            }
            """);
    }

    /// <summary>The numbers, from 1, of the requests that showed an advert at once.</summary>
    List<int> Showing(Action request, TukAdType kind, int requests, double secondsApart) =>
    [
        .. Enumerable.Range(1, requests).Where(_ =>
        {
            // Just what shows during the request itself counts; an advert delayed until the time
            // after it would be missed.
            int before = platform[kind].Shown;
            request();
            bool shown = platform[kind].Shown > before;
            sim.Run(secondsApart);
            return shown;
        }),
    ];

    [Fact]
    public void ASlotGoesRoundItsIdsUntilTenLoadsInARowHaveFailed()
    {
        platform[Banner].Loads = false;
        Configure();
        sim.Run(120);

        var asked = platform[Banner].Asked;
        // The first id is not fixed, so the first three are sorted before comparing; the next line
        // then demands that their order repeats. Ten entries make the list stop there, although
        // 120 seconds have passed.
        Assert.Equal(["A", "B", "C"], asked.Take(3).Order());
        Assert.Equal(Enumerable.Range(0, 10).Select(turn => asked[turn % 3]), asked);
        Assert.Single(platform[Interst].Asked);
        // No id is configured for this kind, so its slot has none.
        Assert.Null(platform[FloatIcon].adid);

        // Closing an advert makes its slot load again, here with the only id it has.
        platform[Interst].OnClose();
        Assert.Equal(["I", "I"], platform[Interst].Asked);
    }

    /// <summary>
    /// Requests are 2 seconds apart. With a gap of 5 seconds, request 1 shows at 0, those at 2 and
    /// 4 are too early, and request 4 shows at 6. In the last row request 5 comes 4 seconds after
    /// request 3, too soon, so request 7 is next.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0, new[] { 4, 7 })]
    [InlineData(0, 0, 5, new[] { 1, 4, 7 })]
    [InlineData(1, 2, 5, new[] { 3, 7 })]
    public void InterstitialsArePacedByCountAndTime(int start, int everyNth, int seconds, int[] expected)
    {
        Configure($$"""
            "adIntersControl": { "startNum": {{start}}, "intervalNum": {{everyNth}}, "intervalTime": {{seconds}} },
            """);

        Assert.Equal(expected, Showing(Control.showInterst, Interst, requests: 8, secondsApart: 2));
    }

    [Fact]
    public void AnInterstitialIsDelayedAlsoWithAnEjectionIntervalOfZero()
    {
        Configure("""
            "adIntersControl": { "intervalNum": 1 },
            "adCombineDelayed": { "delayedSwitch": true, "ejectionTime": 1000, "ejectionEndTime": 2000, "ejectionInterval": 0 },
            """);

        Control.showInterst();
        sim.Run(0.9);
        Assert.Equal(0, platform[Interst].Shown);
        sim.Run(5);
        Assert.Equal(1, platform[Interst].Shown);
    }

    [Fact]
    public void TheKindOfInterstitialIsDrawnByWeight()
    {
        // The negative weight counts as nothing, leaving 1 against 3. The video should thus come
        // up in about 100 of 400 draws, and the range leaves room for chance.
        Configure("""
            "adCombineControl": { "enableSwitch": true, "intersRatio": -5, "intersVideoRatio": 1, "splashAdvertRatio": 3 },
            """);

        // getIntersFlag makes the draw, so it has to be evaluated before interstFalg is read.
        var draws = Enumerable.Range(0, 400).Select(_ => (Ready: Control.getIntersFlag(), Control.interstFalg))
            .CountBy(draw => draw).ToDictionary();

        Assert.Equal([(false, "intersVideo"), (true, "splashAdvert")], draws.Keys.Order());
        Assert.InRange(draws[(false, "intersVideo")], 70, 130);
    }

    [Fact]
    public void TheHiddenVideoKeepsOneIdAheadAndToItsLimits()
    {
        Configure(""" "adIncentiveVideoControl": { "enableSwitch": true, "limitNum": 2, "intervalTime": 3 },""");

        // The two kinds of video share the ids V and W, and each has asked for a different one as
        // soon as the configuration is read.
        Assert.Equal(["V", "W"], platform[Reward].Asked.Concat(platform[HiddenVideo].Asked).Order());
        // Request 2 comes after 2 of the 3 seconds and is refused, request 3 shows at 4, and then
        // the limit of 2 is used up.
        Assert.Equal([1, 3], Showing(Control.showHiddenVideo, HiddenVideo, requests: 6, secondsApart: 2));
    }

    [Fact]
    public void AVideoRunsFromTheGameToThePlatformAndBack()
    {
        var outcomes = new Outcomes();
        Configure();
        QuxelADListener.VideoHandler.OnShowSuccess += outcomes.Note("shown");

        QuxelManager.Showvideo(outcomes.Note("paid"), outcomes.Note("unpaid"));
        platform[Reward].AdCallback("V", AdParams.AD_SHOW_SUCCESS, AdParams.AD_TYPE_VIDEO);
        platform[Reward].RewardCallBack("1");
        // The banner's close raises its own counter and must leave the video's outcomes alone.
        platform[Banner].AdCallback("A", AdParams.AD_CLOSE, AdParams.AD_TYPE_BANNER);

        Assert.Equal(["shown", "paid"], outcomes);
        Assert.Equal((1, 1, true), (platform[Reward].Shown, Control.bannerCloseNum, Sdk.Facade.GetSpecialGameSwitch()));
    }

    /// <summary>
    /// Covers adverts switched off, a section of the wrong type beside valid switches, and no
    /// configuration object at all.
    /// </summary>
    [Theory]
    [InlineData("""{"advertSwitch":false,"adSwitch":{"videoSwitch":true}}""")]
    [InlineData("""{"advertSwitch":true,"adSwitch":{"videoSwitch":true},"adIntersControl":"no"}""")]
    [InlineData("null")]
    public void AConfigurationThatIsOffOrBrokenStartsNoSlot(string json)
    {
        Control.vovManageAd = platform;

        Control.analysisTukControlData(json);

        Assert.False(Control.isAdSwitch);
        Assert.Equal(0, platform[Reward].nextnum);
    }

    [Fact]
    public void APlatformWhoseBridgeIsMissingGetsTheIdleOne()
    {
        // The setting is changed after start-up, so a new manager is built to choose its inner
        // bridge by it.
        GameSetting.Instance.appChannelType = GameSetting.ChannelType.WeiXin;

        Assert.IsType<DovSDKInterfaceDefault>(new MiniGameManager().Inner);
    }
}

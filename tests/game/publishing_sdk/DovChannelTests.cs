using Cinderclimb.Desktop;

namespace Cinderclimb.Tests.PublishingSdk;

public class DovChannelTests
{
    readonly TappedActivity native = new();
    readonly Outcomes outcomes = [];

    Simulator Start(Platform platform = Platform.Desktop)
    {
        // The step lets start-up finish, and clearing afterwards leaves just the requests that the
        // test itself makes.
        var sim = Sdk.Start(setup: native.Setup with { Platform = platform }).Step();
        native.Requests.Clear();
        return sim;
    }

    [Fact]
    public void RequestsGoDownWithTheirNumbersAndTexts()
    {
        Start();
        QuxelManager.ShowInter();
        QuxelManager.ShowBanner();
        Sdk.Facade.ShowBanner(BannerType.Top);
        QuxelManager.HideBanner();
        Sdk.Facade.ShowFloatIconAd(0.5f, 2);
        Sdk.Facade.SetUserProperty("level", 3);
        DovSDKManager.Instance.UmCustomEvent("won", "easily");
        Sdk.Facade.DotEvent("stage", "number", 4, EventLevel.Level_2);
        Sdk.Facade.Exit();

        // Requests are compared in order as pairs of code and text. DotEvent is absent here
        // because it leaves through native.Events.
        Assert.Equal(
            [
                (4, "0"), (4, "1"), (14, ""), (34, """{"PosX":0.5,"PosY":2}"""), (38, """{"level":3}"""),
                (20, """{"eventId":"won","data":"easily"}"""), (8, ""),
            ],
            native.Requests);
        Assert.Equal(["""{"eventName":"stage","data":{"number":4},"level":2}"""], native.Events);
        Assert.True(App.QuitRequested);
    }

    /// <summary>
    /// The same status means different things by advert type: 502 with type 2 notes a banner
    /// failure, but with type 3 nothing, where the failing status is 505. A closed interstitial
    /// notes its listener event first and the caller's onClose second.
    /// </summary>
    [Theory]
    [InlineData(2, 502, "banner failed")]
    [InlineData(2, 506, "banner clicked")]
    [InlineData(3, 502)]
    [InlineData(3, 505, "interstitial failed")]
    [InlineData(3, 507, "interstitial closed", "onClose")]
    [InlineData(7, 504)]
    public void AStatusReachesOnlyTheEventsOfItsAdvert(int adType, int status, params string[] expected)
    {
        var sim = Start();
        native.Answers["getIntersFlag"] = true;
        // All adverts are requested and all handlers hooked up in every row, so a status that
        // strays to another advert shows up as an extra entry.
        QuxelManager.ShowBanner();
        Sdk.Facade.ShowInters("", outcomes.Note("onClose"));
        DovSDKManager.Instance.ShowNativeLucency(0, 0, new AdEvents(Shown: outcomes.Note("lucency shown")));
        QuxelADListener.BannerHandler.OnShowFail += outcomes.Note("banner failed");
        QuxelADListener.BannerHandler.OnAdClicked += outcomes.Note("banner clicked");
        QuxelADListener.InterHandler.OnShowFail += outcomes.Note("interstitial failed");
        QuxelADListener.InterHandler.OnAdClosed += outcomes.Note("interstitial closed");

        DesktopChannel.ReportAd(adType, status);
        sim.Step();

        Assert.Equal(expected, outcomes);
    }

    /// <summary>
    /// The type may be a number or a numeric string, and msg may be text, a number or JSON packed
    /// inside a string. Rows without an expected text must be dropped without calling any handler.
    /// </summary>
    [Theory]
    [InlineData("""{"type":"7","msg":1}""", "reward 1")]
    [InlineData("""{"type":13,"msg":"True_false"}""", "blocked True False")]
    [InlineData("""{"type":14,"msg":"{\"adType\":\"4\",\"adStatus\":\"504\"}"}""", "android 504")]
    [InlineData("""{"type":13,"msg":"what"}""")]
    [InlineData("""{"type":14,"msg":"{"}""")]
    [InlineData("""{"type":11,"msg":""}""")]
    [InlineData("""{"type":"seven"}""")]
    [InlineData("""{"msg":"1"}""")]
    [InlineData("[7]")]
    [InlineData("")]
    public void TheReceiverReadsLooselyTypedMessagesAndDropsRubbish(string message, params string[] expected)
    {
        var sim = Start();
        var bridge = DovSDKManager.Bridge;
        bridge.OnInitSDKSuccessful = outcomes.Note("initialised");
        bridge.OnRewardVideo = answer => outcomes.Add($"reward {answer}");
        bridge.OnBlockedWordsResult = (first, second) => outcomes.Add($"blocked {first} {second}");
        bridge.OnVideoResult = report => outcomes.Add($"{report.platform} {report.adStatus}");

        NativeLink.Post("DovReceive", "recieveMessageFromAndroid", message);
        sim.Step();

        Assert.Equal(expected, outcomes);
    }

    [Theory]
    [InlineData(ChannelName.Dovren, false, true, false, false)]
    [InlineData(ChannelName.Oppo, true, true, false, false)]
    [InlineData(ChannelName.HuaWei_Sea, false, false, true, false)]
    [InlineData(ChannelName.Honor_Sea, false, false, false, false)]
    [InlineData(ChannelName._4399_AD, false, true, false, true)]
    public void TheSubChannelDecides(ChannelName store, bool moreGames, bool counsel, bool overseas, bool quitsOnLogout)
    {
        var sim = Start();
        // The store is set after start-up, so these answers cannot have been fixed while the
        // channel was starting.
        native.Channel.SubChannel = store;

        DovSDKManager.Instance.Logout();
        sim.Step();

        Assert.False(DovSDKManager.Instance.IsLogin);
        Assert.Equal((moreGames, counsel, overseas, quitsOnLogout),
            (Sdk.Facade.HasMoreGame(), Sdk.Facade.HasGameCounsel(), Sdk.Facade.IsSeaApp(), App.QuitRequested));
    }

    [Theory]
    [InlineData(Platform.Desktop, 0)]
    [InlineData(Platform.Android, 2)]
    public void OnlyOnAndroidDoTheBackAndHomeKeysAskToExit(Platform platform, int exitRequests)
    {
        var sim = Start(platform).Back();
        Input.PostHome();
        sim.Step(3);

        // Code 8 is the one that Exit sends in the first test. Back and Home together give two on
        // Android and none on the desktop.
        Assert.Equal(Enumerable.Repeat(8, exitRequests), native.Codes);
    }

    [Fact]
    public void AQueryThatThrowsIsLoggedAndAnswersNo()
    {
        var sim = Start();
        native.ThrowingMethod = "getVideoFlag";

        // The inner assertion checks the answer given to the caller, the outer one that exactly
        // one error was logged.
        Assert.Single(sim.CatchErrors(() => Assert.False(Sdk.Facade.GetVideoFlag())));
    }

    [Fact]
    public void ALoginMessageIsNotLogged()
    {
        var sim = Start();
        DesktopChannel.Answer(DovAnswer.LoginSucceeded, """{"token":"SECRET"}""");

        // The step runs before the log is read, so the line would already be there if handling the
        // answer wrote it.
        Assert.DoesNotContain(sim.Step().Log, line => line.Contains("SECRET", StringComparison.Ordinal));
    }

    [Fact]
    public void TheSampleStartsTheChannelOnItsOwnAndOnlyOnce()
    {
        // Starting through Simulator rather than Sdk leaves it to the scene to bring the channel
        // up.
        var sim = Simulator.Start(native.Setup, () => GameSetting.Template.Instantiate());
        new SceneObject("first").Add<FirstIn>();
        var second = new SceneObject("second").Add<FirstIn>();
        DovSDKManager.Instance.Login();
        sim.Step();

        Assert.False(second.IsAlive());
        // The exact list also shows that the second FirstIn sent nothing of its own, as each code
        // occurs once.
        Assert.Equal([11, 1, 39], native.Codes);
        Assert.Equal("角色_ID", QJsonObject.FromJson(native.Requests[^1].Text)!["roleID"]);
    }
}

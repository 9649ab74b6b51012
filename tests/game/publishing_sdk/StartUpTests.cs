/*
 * Covers the start-up chain, in which QuxelManager initialises the channel's SDK, logs in and
 * starts over from initialisation after a failure. Tests follow it through the log lines and
 * through TappedActivity, which records the messages that reach the native side. The remaining
 * tests cover what start-up depends on: the fallback for an unbound channel, the marker file that
 * opens the debug log, and the platform id read from settings.
 */
using Cinderclimb.Desktop;

namespace Cinderclimb.Tests.PublishingSdk;

public class StartUpTests
{
    const int Login = 1, SubmitRole = 39;

    readonly TappedActivity native = new();

    /// <summary>
    /// There are two login flags. QuxelManager's is already set after boot, while DovSDKManager's
    /// waits for the native answer, which arrives on the way to the main scene. That answer submits
    /// the role once more but causes no second login.
    /// </summary>
    [Fact]
    public void TheGameLogsInAtOnceAndTheNativeAnswerOnlySubmitsTheRoleAgain()
    {
        var sim = Simulator.Boot(native.Setup);

        Assert.True(QuxelManager.IsLogin);
        Assert.False(DovSDKManager.Instance.IsLogin);
        Assert.Equal([Login, SubmitRole], native.Codes);
        var role = QJsonObject.FromJson(native.Requests[1].Text)!;
        // The parsed JSON integer is a long, hence 2L; an int would not compare equal.
        Assert.Equal((2L, "simulated-device", "1大区"), (role["dataType"], role["roleID"], role["serverName"]));

        sim.Until(() => Scenes.CurrentIndex == GameScenes.Main);

        Assert.True(DovSDKManager.Instance.IsLogin);
        Assert.Equal([Login, SubmitRole, SubmitRole], native.Codes);
        Assert.Single(sim.Log, "登录成功");
        Assert.Contains("[QUXEL_DEV_TOOL] 构建sdk实例 Quxel.DovSdk", sim.Log);
        Assert.Equal("1.0.0.230830_a_release", Sdk.Facade.GetVersionCode());
    }

    /// <summary>
    /// The chain runs at 0, 3, 6 and 9 seconds: two failed initialisations, then a good one with a
    /// failed login, then success in both.
    /// </summary>
    [Fact]
    public void EachFailureStartsTheChainAgainAfterThreeSecondsOfGameTime()
    {
        var sim = Sdk.Start(() => Sdk.Bind<StumblingChannel>(), native.Setup);
        // The chain has to carry on across a scene change.
        Scenes.Load(1);
        sim.Run(2.9);
        Assert.Equal(["sdk初始化失败"], Chain());

        // Five frozen seconds must not count towards the three, since the wait uses scaled time.
        Clock.TimeScale = 0;
        sim.Run(5);
        Clock.TimeScale = 1;
        Assert.Single(Chain());

        // That makes 2.9 + 6 = 8.9 seconds of game time, just short of the fourth run.
        sim.Run(6);
        Assert.False(QuxelManager.IsLogin);
        sim.Run(0.3);
        Assert.Equal(["sdk初始化失败", "sdk初始化失败", "sdk初始化成功", "登录失败，尝试重新登录", "sdk初始化成功", "登录成功"], Chain());
        Assert.True(DovSDKManager.Instance.IsLogin);
        // The first login failed inside the stub and never reached the native side, so only one is
        // recorded there.
        Assert.Single(native.Codes, Login);

        // Keeps the lines of the chain by their opening characters, in the order they were logged.
        List<string> Chain() => sim.Log.FindAll(line => line is ['s', 'd', 'k', ..] or ['登', '录', ..]);
    }

    [Fact]
    public void ASecondManagerAndALateRefusalStartNothing()
    {
        var sim = Sdk.Start(setup: native.Setup);
        var second = QuxelManager.Template.Instantiate();
        DesktopChannel.Answer(DovAnswer.LoginFailed);
        // Longer than the retry delay, so a restarted chain would have logged a second
        // initialisation.
        sim.Run(4);

        Assert.True(second.IsAlive());
        Assert.Single(sim.Log, "sdk初始化成功");
    }

    [Fact]
    public void AChannelWithoutABindingFallsBackToTheDemo()
    {
        var sim = Simulator.Start();
        // Must be set before the manager is instantiated, which is when the missing binding is
        // noticed and logged.
        AppConfigAsset.Instance.CHANNEL = (AppChannel)99;

        var errors = sim.CatchErrors(() => QuxelManager.Template.Instantiate());

        Assert.Equal(["未绑定SDK Class Channel:99 采用默认实现：DemoSdk"], errors);
        Assert.True(QuxelManager.IsLogin);
        Assert.False(Sdk.Facade.GetVideoFlag());
        Assert.Equal("1.0.0.230830_unknown_release", Sdk.Facade.GetVersionCode());
    }

    /// <summary>
    /// On Android the marker counts in the data folder itself and in the folder four levels above
    /// it, but not three levels above, which is a.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, "", true)]
    [InlineData(Platform.Android, "a/b/c/d", true)]
    [InlineData(Platform.Android, "a", false)]
    [InlineData(Platform.Desktop, "a/b/c/d", false)]
    public void TheMarkerFileOpensTheDebugLogOnAndroid(Platform platform, string markerFolder, bool expected)
    {
        using var storage = new TemporaryFolder();
        Directory.CreateDirectory(storage["a/b/c/d"]);
        File.WriteAllText(Path.Combine(storage[markerFolder], "quxelsdk_debug.bin"), "");

        var sim = Sdk.Start(setup: new Setup { Platform = platform, DataFolder = storage["a/b/c/d"] });

        Assert.Equal(expected, sim.Log.Contains("[QUXEL_DEV] [DovSdk] InitSdk 成功"));
    }

    /// <summary>
    /// The settings name an id for one channel only; the other two channels tested yield -1.
    /// </summary>
    [Theory]
    [InlineData(AppChannel.Douyin_QSDK_IOS, 7)]
    [InlineData(AppChannel.WeChat, -1)]
    [InlineData(AppChannel.Dov, -1)]
    public void ThePlatformIdIsThatOfTheConfiguredChannel(AppChannel channel, int expected)
    {
        Simulator.Start();
        Assets.Overrides["Settings/QuxelDevTool/QupChannels.json"] = """{ "DouyinQSDKChannelID": 7 }"""u8.ToArray();
        AppConfigAsset.Instance.CHANNEL = channel;

        Assert.Equal(expected, QupChannels.GetChannelID());
    }

    /// <summary>The Dov channel never fails by itself; this one fails two initialisations and a login first.</summary>
    sealed class StumblingChannel : Quxel.DovSdk
    {
        int inits, logins;

        public override void InitSdk(Action? success, Action? fail)
        {
            // Calls one and two stop here. Calls three and four reach the real channel, the fourth
            // because the failed login sends the chain back to initialisation.
            if (++inits <= 2) fail!();
            else base.InitSdk(success, fail);
        }

        public override void Login(Action? success, Action? fail)
        {
            if (++logins == 1) fail!();
            else base.Login(success, fail);
        }
    }
}

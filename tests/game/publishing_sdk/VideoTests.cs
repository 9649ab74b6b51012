/*
 * Covers rewarded videos as the game requests them through QuxelManager: the game freezes while
 * one plays, and each request ends in one paid or unpaid callback. The simulated channel decides
 * whether a video plays, breaks or is missing, and tests inject late native answers to check that
 * they settle nothing twice. Clock.TimeScale is asserted throughout, because a path that forgot to
 * restore it would leave the game frozen.
 */
using Cinderclimb.Desktop;

namespace Cinderclimb.Tests.PublishingSdk;

public class VideoTests
{
    readonly Outcomes outcomes = [];

    void AskForVideo() => QuxelManager.Showvideo(outcomes.Note("paid"), outcomes.Note("unpaid"));

    [Fact]
    public void AWatchedVideoFreezesTheGameForFiveRealSecondsAndPaysOnce()
    {
        var sim = Sdk.Start();
        QuxelADListener.VideoHandler.OnShowSuccess += outcomes.Note("shown");
        QuxelADListener.VideoHandler.OnAdClosed += outcomes.Note("closed");

        AskForVideo();
        sim.Run(4.9);
        // Game time has not moved, although 4.9 seconds were run.
        Assert.Equal(0, Clock.Time);
        Assert.Equal(["shown"], outcomes);

        sim.Run(0.2);
        // A second reward for a video already paid; the outcome list must not grow.
        DesktopChannel.Answer(DovAnswer.Reward, "1");
        sim.Step();
        Assert.Equal(["shown", "closed", "paid"], outcomes);
        Assert.Equal(1, Clock.TimeScale);

        // The guard against double payment belongs to a request, so a new video pays again.
        AskForVideo();
        sim.WatchVideo();
        Assert.Equal(2, outcomes.Count(outcome => outcome == "paid"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingEarlyPaysNothingAndNoInputReachesTheGameBeneath(bool byMouse)
    {
        var sim = Sdk.Start();
        AskForVideo();
        // Placed in the scene under the video to count the input that gets through.
        var beneath = new SceneObject("beneath").Add<InputCounter>();

        sim.Tap(Screen.Size / 2).Swipe(Vector2.UnitY).DoubleTap().Run(1);
        Assert.True(sim.Channel.IsShowingVideo);
        if (byMouse) sim.CloseVideoEarly();
        else sim.Back().Step();

        Assert.Equal(["unpaid"], outcomes);
        Assert.Equal((1, 0), (Clock.TimeScale, beneath.Count));
        // With the video gone the same key is counted, which proves that the zero before was not a
        // dead counter.
        sim.Back();
        Assert.Equal(1, beneath.Count);
    }

    [Fact]
    public void AVideoThatFailsToShowThawsTheGameAndFailsOnce()
    {
        var sim = Sdk.Start();
        sim.Channel.Videos = VideoSupply.Broken;

        AskForVideo();
        sim.Step();
        Assert.Equal(1, Clock.TimeScale);
        // The failure has already settled the request, so this late answer must add no second
        // unpaid.
        DesktopChannel.Answer(DovAnswer.Reward, "0");
        sim.Step();

        Assert.Equal(["unpaid"], outcomes);
    }

    [Fact]
    public void ARequestThatThrowsOnTheNativeSideDoesNotLeaveTheGameFrozen()
    {
        var native = new TappedActivity();
        var sim = Sdk.Start(setup: native.Setup);
        // Set only after start-up, so that the login messages go through and just the video
        // request throws.
        native.ThrowingMethod = "ReciveMessageFromGame";

        Assert.Single(sim.CatchErrors(AskForVideo));

        Assert.Equal(["unpaid"], outcomes);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void WithNoVideoTheAnswerComesAtOnceAndOnlyTheChannelItselfShowsAToast()
    {
        Sdk.Start().Channel.Videos = VideoSupply.None;

        AskForVideo();
        Assert.False(ToastGUI.Instance.IsPlaying);
        // Asked directly, the channel shows its own toast; the request through QuxelManager before
        // it showed none.
        Sdk.Facade.ShowVideo("", outcomes.Note("paid"), outcomes.Note("unpaid"));

        Assert.Equal(["unpaid", "unpaid"], outcomes);
        Assert.Equal(("暂时没有广告！", 1), (ToastGUI.Instance.TxtContent, Clock.TimeScale));
    }

    [Theory]
    [InlineData(AppChannel.Dov, GameSetting.ChannelType.NoAd)]
    [InlineData(AppChannel.Test, GameSetting.ChannelType.Android)]
    public void ABuildWithoutAdvertsPaysAtOnceAndPlaysOn(AppChannel channel, GameSetting.ChannelType bridge)
    {
        Sdk.Start(() =>
        {
            AppConfigAsset.Instance.CHANNEL = channel;
            Sdk.SwitchTo(bridge);
        });

        // No frame runs after this, so the payment has to come from within the request.
        AskForVideo();

        Assert.True(QuxelManager.IsLogin);
        Assert.Equal(["paid"], outcomes);
        Assert.Equal(1, Clock.TimeScale);
    }

    sealed class InputCounter : Component
    {
        public int Count { get; private set; }

        /// <summary>
        /// Adds up per frame, so a finger held down counts again in each frame; only zero and a
        /// single key press are exact.
        /// </summary>
        protected override void OnFrame() => Count += Input.Touches.Count + (Input.BackPressed ? 1 : 0);
    }
}

/*
 * Plays stages to a win or a death and checks the popup that follows: stars, bar, prize, chest and
 * ways out. Play prepares a save, the supply of videos and the free chest, then starts the stage;
 * EndStage carries it to the results or the defeat popup. Opening the chest brings up the roulette
 * over that popup, at once when it is free and otherwise after a whole video. The popups reveal
 * their parts over time, so the seconds passed to Run decide which phase a test sees.
 */
using Cinderclimb.Desktop;

namespace Cinderclimb.Tests;

/// <summary>What the results and the defeat popup show and give.</summary>
public class StageEndTests
{
    const string OpenChest = "str.btn.open";

    static DataManager dm => DataManager.Instance;
    static List<string> Texts => Popups.Texts<StageResultsController>();

    /// <summary>
    /// The width of the filled part: 63 when full, so half the dots give 31.5.
    /// </summary>
    static float BarLength => ((UiRect)Scenes.Find("progress")!.Subtree().Single(part => part.Name == "bar-fill")).Width;

    static Simulator Play(int stage = 1, bool freeChest = false, VideoSupply videos = VideoSupply.Ready)
    {
        // Stages count from 1 here, so clearing stage - 1 of them makes the wanted one the next to
        // play.
        var saved = new SavedGame { StagesCleared = stage - 1 };
        var setup = new Setup { Saved = saved, Activity = () => new DesktopChannel { Videos = videos } };
        // With no free chest opened yet the next one costs nothing; with one already opened, it
        // takes a video.
        return ShortStory.Open(setup, model => model.freeChestsOpened = freeChest ? 0 : 1).PlayStage(stage);
    }

    /// <summary>
    /// After a death another popup comes first and has to be closed before the defeat popup
    /// appears.
    /// </summary>
    static Simulator EndStage(Simulator game, bool won) => won
        ? game.WinWithHalf().UntilOpen<StageResultsController>()
        : game.Die().Press("close").UntilOpen<StageDefeatController>();

    [Fact]
    public void HalfTheDotsFillHalfTheBarAndWinNothing()
    {
        Play().WinWithHalf().Run(4);

        Assert.Single(Scenes.FindAll<StageStarController>());
        Assert.Equal(31.5f, BarLength);
        Assert.Equal(0, dm.coinsCount);
        Assert.DoesNotContain(Texts, text => text.StartsWith('+'));
    }

    /// <summary>
    /// Stage 1 pays 25 coins and stage 3 pays one shield; the last two columns are the totals after
    /// two perfect wins, so the prize must count once.
    /// </summary>
    [Theory]
    [InlineData(1, $"+25 {TextFieldNew.CoinSign}", 25, 0)]
    [InlineData(3, "+1 ^", 0, 1)]
    public void AllTheDotsRevealThePrizeOnlyTheFirstTime(int stage, string prize, int coins, int shields)
    {
        var game = Play(stage).WinWithAll().Run(4);
        Assert.Equal(3, Scenes.FindAll<StageStarController>().Count);
        Assert.Contains(prize, Texts);

        game.Press("home").UntilHub().PlayStage(stage).WinWithAll().Run(4);
        Assert.DoesNotContain(prize, Texts);
        Assert.DoesNotContain("DOTS COLLECTED", Texts);
        Assert.Equal((coins, shields), (dm.coinsCount, dm.pwShieldsCount));
    }

    [Fact]
    public void APrizeThatIsNotWaitedForStillReachesTheRunsCoinCounter()
    {
        var game = Play(videos: VideoSupply.None).WinWithHalf().UntilOpen<StageResultsController>().Press("home").UntilHub();
        // The next button is pressed as soon as the results open, before the prize has been
        // revealed. The 25 coins must already be in the model, and the next run's counter must
        // start from them.
        game.PlayStage(1).WinWithAll().UntilOpen<StageResultsController>().Press("str.btn.next");
        game.UntilOpen<StageInfoController>().Press("str.btn.play").UntilPlaying();

        Assert.Equal((25, 25), (dm.coinsCount, MetaScreens.CoinCounter));
    }

    [Fact]
    public void AClickAsTheChestsVideoEndsCantCloseThePopupUnderTheWheel()
    {
        var game = EndStage(Play(), won: false).Press(OpenChest);
        // With no waiting allowed, the replay press lands just as the video ends, when the wheel
        // may not yet cover the popup. Two seconds then give a wrongly started closing time to
        // show.
        game.Until(() => !game.Channel.IsShowingVideo).Press("str.btn.replay", within: 0).Run(2);
        Assert.True(Popups.IsUp<StageDefeatController>() && Popups.IsUp<RouletteController>());
    }

    [Fact]
    public void AStageWithNoDotsShowsAFullBar()
    {
        // This maze has no dots, so the collected share would be 0 / 0; the bar must show its full
        // 63 instead.
        MazeRun.Play("#####", "#@_X#", "#####").Game.WinWithHalf().Run(1.7);
        Assert.Equal(63, BarLength);
    }

    /// <summary>
    /// While a video is ready, the chest stands alone at 2.5 s and the ways out join it by 3.5 s.
    /// With no video there is no chest to wait for, so both are there at 2.5 s.
    /// </summary>
    [Theory]
    [InlineData(VideoSupply.Ready, OpenChest)]
    [InlineData(VideoSupply.None, "home", "str.btn.next")]
    public void TheWaysOutWaitOnlyForAChestThatCanBeOpened(VideoSupply videos, params string[] atFirst)
    {
        var game = EndStage(Play(videos: videos), won: true).Run(2.5);
        Assert.Equal(atFirst, Popups.Buttons());
        game.Run(1);
        Assert.Equal(["home", "str.btn.next"], Popups.Buttons().TakeLast(2));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFreeChestOpensOnceWithoutAVideo(bool won)
    {
        // No video can be had here, so the wheel can open only if the first chest is really free.
        var game = EndStage(Play(freeChest: true, videos: VideoSupply.None), won);
        game.Press(OpenChest).UntilPrize().Press("str.btn.claim").UntilClosed<RouletteController>();

        Assert.False(dm.giftChestIsFree);
        Assert.DoesNotContain(OpenChest, Popups.Buttons());
        game.Press("home").UntilHub();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LaterChestsTakeAWholeVideo(bool won)
    {
        // A video closed early must not open the wheel, and must leave the chest in place for the
        // second press.
        var game = EndStage(Play(), won).Press(OpenChest).CloseVideoEarly();
        Assert.False(Popups.IsUp<RouletteController>());

        game.Press(OpenChest).WatchVideo().UntilPrize().Press("str.btn.claim").UntilClosed<RouletteController>();
        Assert.DoesNotContain(OpenChest, Popups.Buttons());
    }

    [Fact]
    public void ThePrizeRevealDoesNotUnlockInputUnderTheWheel()
    {
        // The chest is pressed 2.6 s into the results, while the prize reveal is still under way.
        // The first moment input is free again must belong to the wheel's claim button, not to the
        // end of that reveal beneath it.
        var game = Play(freeChest: true).WinWithAll().Run(2.6).Press(OpenChest);
        game.Until(() => GameStateController.instance.touchesEnabled);
        Assert.Contains("str.btn.claim", Popups.Buttons());
    }

    [Fact]
    public void TheBackKeyOnAPrizeClosesBothPopupsAndLeavesTheLockToTheHub()
    {
        // A single Back has to close the wheel and the results under it, and the hub must end up
        // reachable with stage 2 open.
        EndStage(Play(freeChest: true), won: true).Press(OpenChest).UntilPrize().Back().UntilHub();
        Assert.Contains("stage 2", Popups.Buttons());
    }

    [Fact]
    public void LeavingWhileTheBarFillsEndsItsSound()
    {
        static bool Filling() =>
            Scenes.FindAll<AudioSource>().Exists(source => source.IsPlaying && source.Clip?.Name == "results/dots-fill");

        // Waits until the fill sound is really playing, so that leaving interrupts it midway.
        Play(videos: VideoSupply.None).WinWithHalf().Until(Filling).Press("home").UntilHub();
        Assert.False(Filling());
    }

    [Theory]
    [InlineData(TutorialStage.ExitStage2, "home")]
    [InlineData(TutorialStage.UseShield, "home", "str.btn.next")]
    public void TheTutorialAlwaysLeavesAWayOut(TutorialStage step, params string[] buttons)
    {
        // The stage is won once and entered again before the step is set, so the results open in
        // the middle of that tutorial step.
        var game = Play().WinWithAll().Press("home").UntilHub().PlayStage(1);
        dm.tutorialStage = step;
        // Back must not close the results here; a second later exactly the listed buttons can be
        // pressed.
        game.WinWithHalf().UntilOpen<StageResultsController>().Back().Run(1);

        Assert.Equal(buttons, Popups.Buttons());
    }

    [Fact]
    public void ADefeatPopupWithEnergyShowsOneBeingLost()
    {
        var game = Play();
        // The popup is opened directly, without a death. It still shows 6 at 0.6 s and has dropped
        // to 5 by 0.9 s.
        GameStateController.instance.InstantiatePopup(StageDefeatController.Create(showsEnergy: true));
        game.Run(0.6);
        Assert.Contains("6", Popups.Texts<StageDefeatController>());

        game.Run(0.3);
        Assert.Contains("5", Popups.Texts<StageDefeatController>());
        Assert.NotNull(Scenes.Find("LostEnergy"));
    }
}

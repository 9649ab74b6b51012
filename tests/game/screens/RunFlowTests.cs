/*
 * Plays the game through its buttons, gestures and simulated time. Open starts it with saved
 * progress, and the chained Simulator calls then play, die, win, press buttons by their text and
 * wait for a screen. Results are read from the open popups and from the shared DataManager and
 * GameStateController. PlayStage counts stages from 1, but activeStage and StageStars count from
 * 0, so stage 2 is activeStage 1.
 */
using Cinderclimb.Desktop;

namespace Cinderclimb.Tests;

/// <summary>Every way into and out of a run, by what is on screen. Each ends where the game takes input again.</summary>
public class RunFlowTests
{
    const string Coins = "revive for coins", Video = "str.btn.continue";

    static DataManager dm => DataManager.Instance;

    static Simulator Open(int cleared = 0, int coins = 0) =>
        ShortStory.Open(new Setup { Saved = new() { StagesCleared = cleared, Coins = coins } });

    /// <summary>
    /// The state is GameOver while stage 2 is offered, which shows that the run was left for the
    /// map first.
    /// </summary>
    [Fact]
    public void NextAfterANewStageGoesByTheMapToTheStageItUnlocked()
    {
        var game = Open().PlayStage(1).WinWithHalf().Press("str.btn.next").UntilOpen<StageInfoController>();
        Assert.Equal(GameState.GameOver, GameStateController.instance.gameState);
        Assert.Contains("STAGE 2", Popups.Texts<StageInfoController>());

        game.Press("str.btn.play").UntilPlaying();
        Assert.Equal(1, dm.activeStage);
    }

    /// <summary>
    /// With two stages cleared, winning stage 1 unlocks nothing, so stage 2 is offered over the run
    /// itself and the state stays GameActive.
    /// </summary>
    [Fact]
    public void NextAfterAnOldStageStaysOnTheRunScreen()
    {
        var game = Open(cleared: 2).PlayStage(1).WinWithHalf().Press("str.btn.next").UntilOpen<StageInfoController>();
        Assert.Equal(GameState.GameActive, GameStateController.instance.gameState);

        game.Press("str.btn.play").UntilPlaying();
        Assert.Equal(1, dm.activeStage);
        // Declining the offer must still lead out of the finished run.
        game.WinWithHalf().Press("str.btn.next").Press("close").UntilHub();
    }

    [Theory]
    [InlineData(1, "home")]
    [InlineData(ShortStory.Stages, "str.btn.next")]
    public void ExitAndNextAfterTheLastStageEndOnTheMapWithNothingOffered(int stage, string button)
    {
        // The three extra seconds give an unwanted popup time to appear before the hub is checked.
        var game = Open(cleared: stage - 1).PlayStage(stage).WinWithHalf().Press(button).UntilHub().Run(3);
        Assert.True(Hub.IsIdle);
        Assert.Equal(1, dm.StageStars(stage - 1));

        // The stage is now an old one, so this repeats the exit without an unlock, and the better
        // result replaces 1 star with 3.
        game.PlayStage(stage).WinWithAll().Press(button).UntilHub();
        Assert.Equal(3, dm.StageStars(stage - 1));
    }

    [Fact]
    public void AStageGivesOneReviveAndThenDefeatLeadsToAnotherTry()
    {
        var game = Open(coins: 450).PlayStage(1).Die().Press(Coins).UntilPlaying();
        // A revive costs 200 coins, taking 450 down to 250.
        Assert.Equal((250, 1), (dm.coinsCount, dm.reviveIndex));

        // The 250 coins left would pay for another revive, so it is the limit of one per stage
        // that leads straight to defeat.
        game.Die().Until(() => GameStateController.instance.AnyPopupOpen);
        Assert.True(Popups.IsUp<StageDefeatController>());

        game.Press("str.btn.replay").UntilOpen<StageInfoController>().Press("str.btn.play").UntilPlaying();
        // The new try starts with its revive unused.
        Assert.Equal((0, 0), (dm.activeStage, dm.reviveIndex));
    }

    [Fact]
    public void OnlyAWholeVideoRevives()
    {
        var game = Open().PlayStage(1).Die().Press(Video).CloseVideoEarly();
        // Closing the video early leaves the offer open with its buttons, so the player can try
        // again.
        Assert.Equal(["close", Video, Coins], Popups.Buttons());

        game.Press(Video).WatchVideo().UntilPlaying().WinWithHalf().Press("home").UntilHub();
    }

    [Fact]
    public void ABrokenVideoLeavesTheCountdownRunning()
    {
        var game = Open().PlayStage(1).Die().UntilOpen<SaveGameController>().Run(3);
        game.Channel.Videos = VideoSupply.Broken;
        // Three of the five seconds have gone. Four more are enough for the rest, but not for a
        // countdown that the broken video had started afresh.
        game.Press(Video).Until(Popups.IsUp<StageDefeatController>, within: 4).Press("home").UntilHub();
    }

    [Fact]
    public void TooFewCoinsOpenTheShopAndStopTheCountdown()
    {
        // One coin short of the price of 200.
        var game = Open(coins: 199).PlayStage(1).Die().Press(Coins).UntilOpen<CoinsShopController>();
        // Ten seconds are twice the countdown, and the offer is still there to be closed.
        game.Back().UntilClosed<CoinsShopController>().Run(10);
        Assert.Equal(199, dm.coinsCount);

        game.Press("close").UntilOpen<StageDefeatController>().Back().UntilHub();
    }

    [Fact]
    public void AClimbThatIsNotRevivedInTimeEndsInTheHubBookedOnce()
    {
        var game = Open().PlayClimb().Die().UntilOpen<SaveGameController>().Run(4.8);
        // At 4.8 seconds the offer still stands; 0.3 later the five seconds are over.
        Assert.Contains(Coins, Popups.Buttons());
        dm.currentScore = 7;

        game.Run(0.3);
        Assert.Empty(Popups.Buttons());
        game.UntilHub();
        // Both totals start at 0, so booking the climb twice would show as 14 in allScore.
        Assert.Equal((7, 7), (dm.bestScore, dm.allScore));
    }

    [Fact]
    public void TheFourthDeathOfAClimbIsGameOver()
    {
        // 1000 coins would pay for five revives, so the limit of three is what ends the climb.
        var game = Open(coins: 1000).PlayClimb();
        for (int left = 3; left > 0; left--)
        {
            game.Die().UntilOpen<SaveGameController>();
            // The popup shows how many revives are left before this one is used: 3, 2, then 1.
            Assert.Contains($"{left}", Popups.Texts<SaveGameController>());
            game.Press(Coins).UntilPlaying();
        }

        game.Die().Until(Popups.IsUp<SaveGameController>).Run(1);
        dm.currentScore = 0;
        Assert.Contains("GAME OVER", Popups.Texts<SaveGameController>());
        Assert.Empty(Popups.Buttons());
        // The last popup has no buttons, so the way to the hub must open without a press.
        game.UntilHub();
    }

    [Fact]
    public void TheTutorialRevivesForFreeAsOftenAsItTakes()
    {
        var game = Open().PlayStage(1);
        dm.tutorialStage = TutorialStage.ExitStage2;
        for (int death = 0; death < 3; death++)
        {
            // Neither the back key nor six seconds, longer than the usual countdown, may take the
            // offer away.
            game.Die().UntilOpen<SaveGameController>().Back().Run(6);
            Assert.Equal([Video], Popups.Buttons());
            // The button carries the video's text but revives without any video being watched.
            game.Press(Video).UntilPlaying();
        }
        // Free revives do not use up the limit, which is why three deaths are possible in a stage
        // that otherwise allows one revive.
        Assert.Equal(0, dm.reviveIndex);
    }

    [Theory]
    [InlineData("play")]
    [InlineData("close")]
    [InlineData("home", "str.btn.resume")]
    public void APausedStageGoesOnAfterACountdown(params string[] buttons)
    {
        var game = Open().PlayStage(1).Press("pause").Press("str.settings.music");
        Assert.True(dm.muteMusic);
        Assert.DoesNotContain("replay", Popups.Buttons());
        // Kept so that the end can tell a continued run from a restarted one.
        var run = GameController.instance;

        foreach (string button in buttons) game.Press(button);
        game.Run(1);
        // One second after the last button the run is still held by the countdown.
        Assert.True(run.gamePaused);
        game.UntilPlaying();
        Assert.Same(run, GameController.instance);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingAStageIsADefeatOnlyAfterAMove(bool moved)
    {
        var game = Open().PlayStage(1);
        if (moved) game.Swipe(-Vector2.UnitX).Run(0.5);
        // The first back key pauses, the second asks whether to leave.
        game.Back().UntilOpen<PauseController>().Back().Press("str.btn.exit").UntilClosed<ConfirmExitController>();

        Assert.Equal(moved, Popups.IsUp<StageDefeatController>());
        // The defeat popup needs a press of its own; without a move the exit goes straight to the
        // hub.
        if (moved) game.Press("home");
        game.UntilHub();
    }

    [Fact]
    public void ReplayAndExitEachBookTheirClimb()
    {
        var game = Open().PlayClimb();
        dm.currentScore = 5;
        game.Press("pause").Press("replay").UntilPlaying();
        // Replay books the 5 points before the score starts again from 0.
        Assert.Equal((0, 5), (dm.currentScore, dm.allScore));

        dm.currentScore = 3;
        game.Press("pause").Press("home").UntilHub();
        // The second climb adds its 3 points to the total, 5 + 3 = 8, but does not beat the best
        // of 5.
        Assert.Equal((5, 8), (dm.bestScore, dm.allScore));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void TheBackKeyCannotPauseBetweenARunsEndAndItsPopup(int x, int y)
    {
        var game = Open().PlayStage(1).Swipe(new Vector2(x, y)).Until(() => GameController.instance.RunEnding);
        // Presses the key over and over until a popup opens. The bound keeps a popup that never
        // comes from hanging the test, and the last assertion fails instead.
        for (int frame = 0; frame < 200 && !GameStateController.instance.AnyPopupOpen; frame++) game.Back();

        Assert.False(Popups.IsUp<PauseController>());
        Assert.True(Popups.IsUp<SaveGameController>() || Popups.IsUp<StageResultsController>());
    }

    [Fact]
    public void ALessonThatIsGivenUpDoesNotComeBack()
    {
        var game = Open(cleared: 2).Press("settings").Press("str.settings.tutorial");
        // The lesson counts as started only when the run is active and takes input; the pattern is
        // also false while there is no controller yet.
        game.Until(() => GameStateController.instance is { gameState: GameState.GameActive, touchesEnabled: true });
        Assert.True(dm is { showTutorial: true, activeStage: 0 });

        // Opening and closing the settings and waiting two seconds gives an abandoned lesson its
        // chance to start again.
        game.Back().Press("home").Press("str.btn.exit").UntilHub().Press("settings").Press("close").Run(2);
        Assert.True(Hub.IsIdle);
    }

    [Fact]
    public void EachLevelGainedIsAnnouncedInTurnWithNoGapForAPress()
    {
        // The score is raised in steps of 100 until the progress on level 2 is full, so that
        // leaving the climb gains two levels at once.
        var game = Open().PlayClimb();
        while (dm.NextLevelProgressOnLevel(2, dm.currentScore) < 1) dm.currentScore += 100;
        game.Press("pause").Press("home").UntilOpen<NewLevelController>();
        Assert.Contains("2", Popups.Texts<NewLevelController>());

        // Input returns only when the second announcement is already up, so no press can slip in
        // between the two.
        game.Press("str.btn.ok").UntilClosed<NewLevelController>().Until(() => GameStateController.instance.touchesEnabled);
        Assert.Contains("SCORE ×3\nNEW MASK IN THE SHOP", Popups.Texts<NewLevelController>());
        game.Back().UntilHub();
    }
}

/*
 * Plays runs to their end, by death or by reaching the exit, and checks what is booked, offered
 * and restored afterwards. A single dash usually brings the ending; the test then waits for a
 * popup or presses the revive button, which the 200 saved coins pay for. `UntilPlayable` marks the
 * point after a revive at which the maze and the player can be compared again. Scores, coins,
 * shields and missions are read from `run.Model`.
 */
using static Cinderclimb.Harness.MazeRun;
using static Cinderclimb.SDirection;

namespace Cinderclimb.Tests;

public class EndingTests
{
    /// <summary>
    /// The first dash ends on the spike in column 7 of the start row.
    /// </summary>
    static readonly string[] Trap =
    [
        "#########",
        "#X.*..  #",
        "####### #",
        "#@.....^#",
        "#########",
    ];

    static readonly string[] Straight = ["########", "#@..*.X#", "########"];

    static List<T> Popups<T>() where T : class => Scenes.FindAll<T>();

    [Fact]
    public void ADeathOffersOneReviveAndTheNextEndsTheStageWithItsScoreBookedOnce()
    {
        var run = Play(new Setup { Saved = new() { Coins = 200 } }, Trap).With(Powerup.Magnet).Dash(Right);
        Assert.True(run.IsDead);
        Assert.False(run.Controller.IsPowerupActive(Powerup.Magnet));

        run.Game.Press("revive for coins");
        // The revived player is back at the start and nothing has been added to the total score
        // yet.
        Assert.Equal((run.Start, 0L), (run.UntilPlayable().PlayerCell, run.Model.allScore));
        Assert.Equal((0, Color.Black), (Camera.Main!.Owner.Angle, run.Controller.imageGameBg.Color));

        int score = run.Wait(0.3).Dash(Right).Model.currentScore;
        // By now the second death has ended the stage, so this extra call must neither book the
        // score again nor open another popup. The best score stays 0 in a stage.
        run.Wait(2.1).Controller.SaveGameResults();
        Assert.Single(Popups<StageDefeatController>());
        Assert.Equal((score, 0), (run.Model.allScore, run.Model.bestScore));
    }

    [Theory]
    [InlineData("#@..^##")]
    [InlineData("#@..X##")]
    public void ARunThatIsEndingCannotBePausedOrShielded(string row)
    {
        // One row ends on a spike and the other at the exit, so both kinds of ending are tried.
        var run = Play(new Setup { Saved = new() { Shields = 1 } }, "#######", row, "#######").Dash(Right);
        for (int frame = 0; frame < 150; frame++)
        {
            // Back, shield and pause are tried on each frame until the ending's own popup opens;
            // after that the input would reach the popup instead.
            if (!GameStateController.instance.AnyPopupOpen) run.Game.Back().Tap(run.Hud.btnShield).Tap(run.Hud.btnPause);
            Assert.Empty(Popups<PauseController>());
        }
        Assert.Equal((true, 1), (GameStateController.instance.AnyPopupOpen, run.Model.pwShieldsCount));
    }

    [Fact]
    public void ADeathDuringAJoltSwingsTheCameraOnlyAFewDegrees()
    {
        for (int seed = 1; seed <= 4; seed++)
        {
            // The star lies right before the spike, so its jolt is still under way when the player
            // dies.
            var run = Play(new Setup { Seed = seed }, "######", "#@ *^#", "######").Dash(Right);
            for (int frame = 0; frame < 90; frame++, run.Game.Step())
                Assert.InRange(MathF.IEEERemainder(Camera.Main!.Owner.Angle, 360), -4, 4);
        }
    }

    /// <summary>
    /// The third row has a dot behind the exit, which the dash cannot reach, so it wins nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "#@...X #", 25, 0)]
    [InlineData(2, "#@...X #", 0, 1)]
    [InlineData(0, "#@...X.#", 0, 0)]
    public void EveryDotOfAStageWinsItsPrizeOnce(int stage, string row, int coins, int shields)
    {
        // The same small maze is stored four times, so that stage 0 and stage 2 both find it in
        // the overridden data.
        byte[] maze = Bake.Maze.Drawn("########", row, "########").AsStage();
        var run = Stage(stage, new Setup
        {
            Saved = new() { StagesCleared = stage },
            Prepare = () => Assets.Overrides["Maps/stages.bytes"] = [.. maze, .. maze, .. maze, .. maze],
        });
        // The totals are the same after the second clear, which shows that the prize is not paid
        // again.
        for (int clear = 0; clear < 2; clear++)
        {
            run.Dash(Right).Wait(1.05);
            Assert.Equal((coins, shields), (run.Model.coinsCount, run.Model.pwShieldsCount));
            Popups<StageResultsController>().Single().Owner.Destroy();
            GameStateController.instance.RestartGame();
            run.UntilPlayable();
        }
    }

    [Fact]
    public void AClearedStageCountsForItsMissions()
    {
        // One dash through `Straight` passes three dots and one star and clears the stage.
        var run = Play(new Setup { Saved = new() { Missions = "2:0:0 3:0:0 5:0:0" } }, Straight).Dash(Right).Wait(1.05);
        Assert.Equal([3, 1, 1], run.Model.ActiveMissionsInfo().Select(mission => mission.valueCurrent));
    }

    [Theory]
    [InlineData(3700, 3700)]
    [InlineData(100, 500)]
    public void AClimbKeepsItsBestScoreAndCountsTheMasksOfNewLevels(int score, int best)
    {
        var run = TestClimb.Start(new Setup { Saved = new() { BestScore = 500 } });
        run.Model.currentScore = score;
        run.Controller.SaveGameResults();
        // Masks that unlock at the same level count once, and level 1 brings nothing new. The
        // level is read after the score has been booked.
        int masks = Enumerable.Range(0, run.Model.masksCount).Select(run.Model.MaskUnlockLevel).Distinct()
            .Count(level => level > 1 && level <= run.Model.playerLevel);
        Assert.Equal((best, 500, score), (run.Model.bestScore, run.Model.prevBestScore, run.Model.allScore));
        // The comparison tells the two cases apart: 3700 is above 1850 and must unlock masks, 100
        // is not above 250 and must not.
        Assert.Equal((masks, score > best / 2), (run.Model.masksToUnlock, masks > 0));
    }

    [Fact]
    public void AReviveClearsAwayTheKillerAndOnlyWhatIsNear()
    {
        var run = Play(new Setup { Saved = new() { Coins = 200 } },
            "#########",
            "######↑##",
            "#########",
            "#@  ↑   #",
            "#####↑###",
            "#########").Dash(Right);
        run.Game.Press("revive for coins");
        // The bat at (4, 2) killed the player and the one at (5, 1) is next to it, so both go; the
        // one at (6, 4) is far enough away to stay.
        Assert.Equal([(6, 4)], run.UntilPlayable().CellsOf(Tags.bat));
    }

    /// <summary>While the player is dead, the ball walks on to the last resting place and waits there.</summary>
    [Fact]
    public void AReviveAlsoClearsThePlaceThatThePlayerComesBackTo()
    {
        var run = Play(new Setup { Saved = new() { Coins = 200 } },
            "#######^#",
            "####### #",
            "####### #",
            "####### #",
            "#P@p    #",
            "#########").Dash(Right, Up);
        run.Game.Press("revive for coins");
        // The half second would let a ball left at the resting place (7, 1) kill the player again.
        run.Until(() => !run.IsDead).Wait(0.5);
        Assert.Equal(((7, 1), false), (run.PlayerCell, run.IsDead));
    }

    [Theory]
    [InlineData("#@ +  ^#", 3)]
    [InlineData("#+@   ^#", 1)]
    public void AReviveOpensTheCloseBricksOfTheFatalDash(string row, int column)
    {
        // In the first row the swipe to the left only meets the wall. In the second it takes the
        // player onto the brick's cell, so the fatal dash starts there and closes it on leaving.
        var run = Play(new Setup { Saved = new() { Coins = 200 } }, "########", row, "########").Dash(Left, Right);
        Assert.Contains((column, 1), run.CellsOf(Tags.wall));
        run.Game.Press("revive for coins");
        Assert.Equal([(column, 1)], run.UntilPlayable().CellsOf(Tags.closeBrick));
        // Reaching the spike again proves that the way is open.
        Assert.True(run.Wait(0.3).Dash(Right).IsDead);
    }

    [Fact]
    public void AReviveLeavesShutWhatClosedBeforeTheLastLanding()
    {
        // The brick closes during the dash to the right, which lands safely at (4, 1); only the
        // dash up is fatal, so the revive does not undo it.
        var run = Play(new Setup { Saved = new() { Coins = 200 } }, "####^#", "#### #", "#@ + #", "######").Dash(Right, Up);
        run.Game.Press("revive for coins");
        Assert.Contains((3, 1), run.UntilPlayable().CellsOf(Tags.wall));
    }
}

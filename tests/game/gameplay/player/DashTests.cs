/*
 * Covers how the player moves: dashes along a drawn maze, swipes made in flight, dots and trail,
 * shield bounces, and meetings with rotors, fish and platforms. Most tests draw a tiny maze,
 * swipe, let the run come to rest and compare `PlayerCell`, whose cells count from the lower left
 * corner. `Player.position` is measured from the start instead, in world units, so tile offsets
 * are multiplied by `DataManager.tileSize`. Where timing matters, a test steps single frames or
 * repeats the run with a different delay.
 */
using static Cinderclimb.Harness.MazeRun;
using static Cinderclimb.SDirection;

namespace Cinderclimb.Tests;

public class DashTests
{
    static readonly string[] Ring =
    [
        "##########",
        "#        #",
        "# ###### #",
        "#@       #",
        "##########",
    ];

    [Fact]
    public void ADashEndsOnTheGridWithTheFeetOnTheWall()
    {
        // Offsets count from the start, so (7, 0) is cell (8, 1). The angle turns the feet to the
        // wall just hit: 90 for the right wall, 180 for the ceiling, 270 for the left wall and 0
        // for the floor.
        var run = Play(Ring);
        (SDirection, Vector2, float)[] lap =
            [(Right, new(7, 0), 90), (Up, new(7, 2), 180), (Left, new(0, 2), 270), (Down, new(0, 0), 0)];
        foreach (var (swipe, tiles, angle) in lap)
        {
            run.Dash(swipe);
            Assert.True(Vector2.Distance(tiles * DataManager.tileSize, run.Player.position) < 1e-5f);
            Assert.Equal((angle, PlayerState.Idle), (run.Player.Owner.Angle, run.Player.pState));
        }
    }

    [Fact]
    public void ASwipeIntoTheFloorDoesNotEvenStartTheLava()
    {
        var run = Play(Ring).Swipe(Down);
        Assert.True(run.Player.Stopped());
        Assert.False(run.Controller.lavaActive);
        Assert.True(run.Swipe(Right).Controller.lavaActive);
    }

    /// <summary>
    /// One frame into the dash the swipe up is forgotten and the player stays in row 1; five frames
    /// in, it is kept until the landing and leads up to row 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 3)]
    public void ASwipeInFlightCountsOnlyShortlyBeforeTheLanding(int framesIntoDash, int row)
    {
        var run = Play(Ring).Swipe(Right);
        run.Game.Step(framesIntoDash);
        Assert.Equal((8, row), run.Swipe(Up).Wait(0.5).PlayerCell);
    }

    /// <summary>Frames and physics steps fall together in six ways.</summary>
    [Fact]
    public void AKeyShowsWithinTwoFramesAndEveryFrameOfADashIsEvenlyFurtherOn()
    {
        for (int phase = 0; phase < 6; phase++)
        {
            var run = Play(new string('#', 30), "#@".PadRight(29) + "#", new string('#', 30));
            // The extra steps before the swipe shift it against the physics steps, one frame
            // further in each round.
            run.Game.Step(phase).Swipe(Vector2.UnitX).Step(2);
            double drawn = run.Player.Owner.DrawnPose().X;
            Assert.True(drawn > 0);
            for (int frame = 0; frame < 24; frame++)
            {
                run.Game.Step();
                // Arguments are evaluated from left to right, so the expected value still uses the
                // previous position when the last argument stores the new one.
                Assert.Equal(drawn + 5 * Simulator.FrameTime, drawn = run.Player.Owner.DrawnPose().X, tolerance: 1e-4);
            }
        }
    }

    [Fact]
    public void ADashTakesEveryDotOfItsLaneAndNoneOfTheNextAtARisingPitch()
    {
        // The lower lane holds 12 dots and the upper one 13, so a count above 12 would mean that
        // the dash reached into the next lane.
        var run = Play("###############",
                       "#.............#",
                       "#@............#",
                       "###############").Dash(Right);
        Assert.Equal((12, 12), (run.Model.stageDotsCollected, run.Model.currentScore));
        // The pitch rises by 0.02 a dot: 1 + 12 × 0.02 = 1.24. The single dot taken on the way up
        // starts over at 1.02.
        Assert.Equal(1.24f, Heard.Last("pickups/dot")!.Pitch, 3);
        run.Wait(0.2).Dash(Up);
        Assert.Equal(1.02f, Heard.Last("pickups/dot")!.Pitch, 3);
    }

    [Fact]
    public void TheTrailGrowsToItsLimitAndShrinksAwayAfterTheLanding()
    {
        var run = Play(Ring).Swipe(Right);
        var trail = Scenes.FindFirst<PlayerTrailController>()!;
        run.Wait(0.13);
        Assert.Equal(0.5f, trail.length);
        run.UntilResting();
        Assert.True(trail.detached);
        run.Wait(0.12);
        Assert.True(trail.removed);
    }

    /// <summary>The player rests under the ceiling; the way back would lead on to the wall on the left.</summary>
    [Theory]
    [InlineData(Down, 4, 1, 0)]
    [InlineData(Left, 1, 2, 270)]
    [InlineData(Up, 4, 2, 180)]
    public void AShieldBouncesThePlayerBackToTheMarkerWhichSpendsASwipeMadeOnTheWayFromWhereItRested(
        SDirection swipe, int x, int y, float angle)
    {
        var run = Play("############",
                       "#        ^##",
                       "####@#######",
                       "############").Dash(Up).WithShield();

        // The swipe is made once the spike has turned the player round. From the marker at (4, 2),
        // Down leads to (4, 1) and Left to (1, 2), while Up presses against the ceiling and
        // changes nothing.
        run.Swipe(Right).Until(() => run.Player.mDirection == Left).Swipe(swipe).Wait(0.5);
        Assert.Equal(((x, y), angle), (run.PlayerCell, run.Player.Owner.Angle));
        Assert.False(run.IsDead || run.HasShield);
        // The bounce has used up the shield, so the same spike now kills.
        Assert.True(run.Dash(Up, Right).IsDead);
    }

    [Fact]
    public void APlayerWhoIsBouncedBackOntoARotorRidesItAgain()
    {
        var run = Play("#       #",
                       "#^ @ (  #",
                       "#    #  #",
                       "#       #").Dash(Right).WithShield().Dash(Left);
        // The bounce ends on the left side of the rotor at (5, 2), and within a second the rotor
        // has carried the player round to its underside.
        Assert.Equal((4, 2), run.PlayerCell);
        Assert.Equal((5, 1), run.Wait(1).PlayerCell);
    }

    /// <summary>A fish's spikes reach past its sides, so the tile beyond the fish may lie behind a wall.</summary>
    [Fact]
    public void ABounceNeverSetsThePlayerBehindAWall()
    {
        var run = Play("#######",
                       "#  #@ #",
                       "#  &# #",
                       "#######").WithShield();
        // The jump and the hit are called directly, so the damage falls while the player is still
        // in the start cell, with a wall to the left.
        run.Player.JumpWithDirection(Vector2.UnitX);
        run.Player.DamageByObject(Scenes.FindFirst<FishController>()!.spikes, PositionAlign.Player);
        Assert.Equal(run.Start, run.UntilResting().PlayerCell);
    }

    /// <summary>A rotor that has turned by thirty degrees holds the player exactly there.</summary>
    [Fact]
    public void ADashAlongTheSeamBetweenTwoLanesDoesNotSlipThroughTheWall()
    {
        var run = Play(new string('#', 40), new string('_', 40), "@".PadRight(40, '_'), new string('#', 40));
        for (int lane = 0; lane < 39; lane++)
        {
            // Half a tile to the side puts the player between two columns, where a collision check
            // could miss both ceiling bricks.
            run.Player.Owner.Position = new Vector2(lane + 0.5f, 0) * DataManager.tileSize;
            Assert.Equal(2, run.Swipe(Up).Wait(0.2).PlayerCell.Y);
            run.Dash(Down);
        }
    }

    [Fact]
    public void APlayerRevivedWhereAPlatformHasComeToStandDashesOutOfIt()
    {
        var run = Play("#@      ⇐#");
        var platform = Scenes.FindFirst<PlatformController>()!;
        run.Player.DamageByObject(run.Controller.lava, PositionAlign.Player);
        // The revive has to wait until the platform stands in the start cell, or the two would not
        // overlap.
        run.Until(() => platform.stopped && run.CellOf(platform.Owner) == run.Start).Controller.SaveGame();

        Assert.Equal((8, 0), run.Until(() => !run.IsDead).Dash(Right).PlayerCell);
    }

    [Fact]
    public void ARevivedPlayerStillGetsOffAPlatformThatPushesIt()
    {
        var run = Play(new Setup { Saved = new() { Coins = 200 } },
            "############",
            "###        #",
            "##        ⇒#",
            "#^@#########").Dash(Left);
        run.Game.Press("revive for coins");
        var platform = Scenes.FindFirst<PlatformController>()!;
        run.UntilPlayable().Until(() => !platform.stopped).Until(() => platform.stopped && platform.moveDirection.X > 0);
        // The player boards while the platform stands still and leaves once it moves; row 2 lies
        // just above the platform's lane.
        run.Dash(Up, Right).Until(() => !platform.stopped).Dash(Up);
        Assert.Equal((2, false), (run.PlayerCell.Y, run.Player.OnPlatform()));
    }

    /// <summary>One of these moments is the platform's last step before the wall.</summary>
    [Fact]
    public void APlatformThatCatchesThePlayerNeverSetsItIntoTheWall()
    {
        int caught = 0;
        // Waiting one frame longer in each round lets the dash cross the platform's lane at a
        // different point of its ride. Columns 1 to 6 are the open part of that lane.
        for (int frames = 0; frames < 110; frames++)
        {
            var run = Play("########",
                           "###### #",
                           "#⇒     #",
                           "###### #",
                           "######@#",
                           "########");
            run.Game.Step(frames);
            caught += run.Dash(Up).Player.OnPlatform() ? 1 : 0;
            Assert.InRange(run.PlayerCell.X, 1, 6);
        }
        // Without a single catch the range check above would prove nothing.
        Assert.True(caught > 0);
    }
}

/*
 * Climbs through generated sections and checks what changes on the way: zones with their colours
 * and walls, bonus doors, monkeys and snakes. `TestClimb.Start` builds the run from a `Setup`
 * whose `Tuning` forces or rules out an event, and `ClimbUntil` steers upward until a condition
 * holds, failing if the player dies. It returns on the frame the condition is met, often in
 * mid-flight, so a test calls `UntilResting` before it reads cells. The last test needs no climb
 * and scans a drawn row directly.
 */
using static Cinderclimb.Harness.MazeRun;
using static Cinderclimb.SDirection;

namespace Cinderclimb.Tests;

public class ClimbTests
{
    const float Tile = DataManager.tileSize;

    [Fact]
    public void EachZoneHasNewColoursAndWallsAndClosesBehindThePlayer()
    {
        // The two numbers are the lengths of the run and the pipes bonus zone; with both at zero
        // no bonus zone interrupts the climb.
        var run = TestClimb.Start(new Setup { Tuning = { [RSettings.ZoneBonusesSectionsCount] = "0 0" } });
        var looks = new List<(Color Main, string Walls)>();
        for (int zone = 1; zone <= 6; zone++)
        {
            run.ClimbUntil(() => run.Controller.currentZone == zone);
            Assert.Equal((PlayerState.LongJump, true), (run.Player.pState, run.Controller.wind.IsRunning));
            var (x, y) = run.UntilResting().Wait(0.3).PlayerCell;
            Assert.False(run.Controller.wind.IsRunning);
            // The shaft is 13 columns wide, so 13 wall cells seven rows below the player mean that
            // the way back is shut completely.
            Assert.Equal(13, run.CellsOf(Tags.wall).Count(cell => cell.Y == y - 7));
            var ceiling = Scenes.FindTagged(Tags.wall).First(wall => run.CellOf(wall) == (x, y + 1));
            looks.Add((run.Controller.activeColor, ceiling.Name));
        }
        // `currentZone` counts from 0, so reaching zone 6 means that seven zones have been seen.
        Assert.Equal(7, run.Model.maxZone);
        Assert.Equal(7, looks.Select(look => look.Main).Append(ColorPairs.All[0].Main).Distinct().Count());
        // Wall names may come back later; only neighbouring zones have to differ.
        Assert.All(looks.Zip(looks[1..]), pair => Assert.NotEqual(pair.First.Walls, pair.Second.Walls));
    }

    [Fact]
    public void PowerupsWaitOutTheFlightToANewZoneWhoseColoursShowWhenFreezeEnds()
    {
        var run = TestClimb.Start();
        run.ClimbUntil(() => run.Controller.currentZone == 1).With(Powerup.Freeze).Wait(1);
        // A value still at 1 after a whole second shows that Freeze does not run down during the
        // flight.
        Assert.Equal((1, Accent.Freeze), (run.Controller.PowerupValue(Powerup.Freeze), run.Controller.activeColor));
        run.ClimbUntil(() => !run.Controller.IsPowerupActive(Powerup.Freeze));
        Assert.Contains(run.Controller.activeColor, ColorPairs.All.Skip(1).Select(pair => pair.Main));
    }

    [Theory]
    [InlineData("6 0", GameController.RunZone, 1)]
    [InlineData("6 0", GameController.RunZone, 2)]
    [InlineData("0 6", GameController.PipesZone, 3)]
    [InlineData("0 6", GameController.PipesZone, 4)]
    public void ADoorLeadsThroughABonusZoneAndBackIntoTheClimbTwiceInARun(string lengths, int kind, int seed)
    {
        var run = TestClimb.Start(new Setup
        {
            Seed = seed,
            Tuning =
            {
                [RSettings.ZoneBonusesSectionsCount] = lengths, [RSettings.ZoneSectionsCountInit] = 200,
                [RSettings.ZoneBonusCooldown] = 0.5f, [RSettings.ZoneBonusCooldownVar] = 0,
            },
        });
        var gc = run.Controller;
        for (int visit = 0; visit < 2; visit++)
        {
            // The camera's column is noted before each visit, because the bonus zone is expected
            // 127 tiles to one side of it; `Abs` accepts either side.
            float shaft = MathF.Round(Camera.Main!.Owner.Position.X / Tile);
            run.ClimbUntil(() => gc.bonusZoneActive != GameController.NoBonusZone).UntilResting().Wait(0.2);
            Assert.Equal((kind, false), (gc.bonusZoneActive, gc.lavaActive));
            Assert.Equal(127, MathF.Abs(Camera.Main.Owner.Position.X / Tile - shaft), tolerance: 0.01f);
            // Running and wind go with the run zone only; in the pipes zone they must not both be
            // there.
            Assert.Equal(kind == GameController.RunZone, run.Player.pState == PlayerState.Run && gc.wind.IsRunning);

            run.ClimbUntil(() => gc.bonusZoneActive == GameController.NoBonusZone).UntilResting().Wait(0.5);
            Assert.True(gc.lavaActive && !gc.eolo.Active && !run.Player.running);
            // Back in the climb the player must rest on the grid, within a hundredth of a tile.
            var tiles = run.Player.position / Tile;
            Assert.True(Vector2.Distance(tiles, Vector2.Round(tiles)) < 0.01f);
        }
        // After two visits, ten more seconds of climbing must bring no third door.
        double until = Clock.Time + 10;
        run.ClimbUntil(() => Clock.Time > until || run.CellsOf(Tags.bonusDoor).Count > 0);
        Assert.Empty(run.CellsOf(Tags.bonusDoor));
    }

    [Fact]
    public void AWaveOfMonkeysIsAtMostThreeWithinTheShaft()
    {
        var run = TestClimb.Start(new Setup
        {
            Tuning = { [RSettings.MonkeysCountMin] = "5", [RSettings.MonkeysCountMax] = "9" },
        });
        for (int wave = 0; wave < 20; wave++)
        {
            run.Controller.AddMonkeys(0, 0);
            int[] columns = [.. run.CellsOf(Tags.monkey).Select(cell => cell.X)];
            Assert.Equal(3, columns.Length);
            // Columns 0 and 12 are the shaft's walls, so the wave keeps at least one free column
            // to either side.
            Assert.True(columns[0] >= 2 && columns[2] <= 10 && columns[1] - columns[0] is 3 or 4);
            // Freeze removes the wave, so the next round counts only its own monkeys.
            Assert.Empty(run.With(Powerup.Freeze).CellsOf(Tags.monkey));
        }
    }

    [Theory]
    [InlineData("0", true)]
    [InlineData("7 8", false)]
    public void MonkeysAndSnakesComeInTheThirdZoneUnlessTheMaskKeepsThemAway(string features, bool come)
    {
        // The cooldowns are listed by zone: two zeros keep the first two zones free, and the third
        // value applies from `currentZone` 2.
        var run = TestClimb.Start(new Setup
        {
            Tuning =
            {
                [RSettings.MaskFeatures + "0"] = features, [RSettings.ZoneBonusesSectionsCount] = "0 0",
                [RSettings.MonkeyCooldown] = "0 0 0.5", [RSettings.SnakeCooldown] = "0 0 0.2",
            },
        });
        run.ClimbUntil(() => run.Controller.currentZone == 2).WithShield();
        bool monkey = false, snake = false;
        run.ClimbUntil(() =>
        {
            // The flags stay set once raised, so monkey and snake need not be there at the same
            // time. Reaching zone 3 ends the climb when neither comes.
            monkey |= run.CellsOf(Tags.monkey).Count > 0;
            snake |= run.Controller.activeSnake != null;
            return monkey && snake || run.Controller.currentZone == 3;
        });
        Assert.Equal((come, come), (monkey, snake));
    }

    [Theory]
    [InlineData(1, 2, "11011100001")]
    [InlineData(-1, 14, "10000111011")]
    public void ASnakesRowIsReadFromTheBrickBeforeItsFirstGap(int side, int firstBrick, string gaps)
    {
        var run = Play("###  #   #### ###",
                       "        @       _");
        // To the right, the scan starts from brick 2, the last before the gap at column 3, and
        // writes 1 for a gap and 0 for a brick up to the last gap at 13: 11 0 111 0000 1. To the
        // left it reads the same cells backwards from brick 14.
        var line = SnakeRow.Scan(new Vector2(0, Tile), new Vector2(side, 0))!.Value;
        Assert.Equal((firstBrick, gaps), (run.CellOf(line.firstBrick).X, string.Concat(line.gaps)));
        // The player's own row has no bricks, so there is nothing to scan from.
        Assert.Null(SnakeRow.Scan(Vector2.Zero, new Vector2(side, 0)));
    }
}

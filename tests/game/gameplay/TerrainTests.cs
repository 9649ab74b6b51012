/*
 * Checks spikes, timer walls, platforms, wind and rotors by playing small mazes and reading where
 * the player and the moving parts end up. Tests usually wait for a certain moment, such as a
 * stopped platform or a hanging rotor arm, before they dash, because the outcome depends on
 * timing. World X 0 is the player's starting column and a tile is 0.12 wide, which links raw
 * positions to cells. Some tests return an object to the pool and check what it leaves behind, or
 * how it starts when taken again.
 */
using static Cinderclimb.Harness.MazeRun;
using static Cinderclimb.SDirection;

namespace Cinderclimb.Tests;

public class TerrainTests
{
    [Theory]
    [InlineData(Protection.None, true)]
    [InlineData(Protection.Freeze, true)]
    [InlineData(Protection.Shield, false)]
    public void Spikes_kill_unless_a_shield_bounces_the_player_back(Protection protection, bool dies)
    {
        var run = Play("#  @..^#").With(protection).Dash(Right);

        Assert.Equal(dies, run.IsDead);
        if (!dies) Assert.Equal((run.Start, false), (run.PlayerCell, run.HasShield));
    }

    [Fact]
    public void Mobile_spikes_spare_a_passing_player_and_kill_one_who_lingers()
    {
        var run = Play(
            "#@    #",
            "##!##!#").Dash(Right);

        // The dash passes over '!' in column 2 and ends over the one in column 5. Both bursts are
        // out after 0.4 seconds, but the player dies only between 0.4 and 0.6.
        Assert.False(run.Wait(0.4).IsDead);
        Assert.Equal([(2, 1), (5, 1)], run.CellsOf(Tags.spikesM));
        Assert.True(run.Wait(0.2).IsDead);
        Assert.Empty(run.Wait(1.2).CellsOf(Tags.spikesM));
    }

    [Fact]
    public void Freeze_holds_a_burst_out_until_the_player_shatters_it_and_fires_no_other()
    {
        var run = Play(
            "#@    #",
            "##!####").Dash(Right).Wait(0.7).With(Powerup.Freeze).Wait(2);
        // Unfrozen bursts are gone 1.8 seconds after such a dash; this one still stands after 2.7.
        // The dash back then crosses it at (2, 1).
        Assert.Single(run.CellsOf(Tags.spikesM));

        run.Dash(Left).Wait(0.1);
        Assert.False(run.IsDead);
        Assert.Empty(run.CellsOf(Tags.spikesM));
    }

    [Fact]
    public void A_timer_wall_closes_behind_the_player_and_stays_solid_while_it_is_leant_on()
    {
        var run = Play("#@:   #").Dash(Right, Left);
        var wall = Scenes.FindFirst<TimerWallController>()!;
        // The wall in column 2 has closed, so the dash back ends in column 3. Moving away lets it
        // open again, and the next dash left gets through to the start.
        Assert.Equal((3, 0), run.PlayerCell);
        Assert.True(run.Wait(3).Player.Stopped() && wall.Activated);

        Assert.Equal(run.Start, run.Dash(Right, Left).PlayerCell);
    }

    [Fact]
    public void A_platform_shuttles_between_a_wall_and_a_standing_player()
    {
        var run = Play("#@     ⇒  #");
        var platform = Scenes.FindFirst<PlatformController>()!;
        var stops = new HashSet<Vector2>();

        for (int i = 0; i < 3; i++)
        {
            // Waits for the platform to leave before waiting for it to stop, or one stop would be
            // counted twice.
            run.Until(() => !platform.stopped).Until(() => platform.stopped);
            stops.Add(Vector2.Round(platform.Owner.Position * 1000));
        }

        // The stops are column 2, beside the player, and column 9, beside the wall: 0.12 and 0.96
        // from the start column. They are rounded in thousandths to make floats comparable.
        Assert.Equal([new(120, 0), new(960, 0)], stops.OrderBy(stop => stop.X));
    }

    [Fact]
    public void A_platform_carries_its_rider_stops_short_for_it_and_leaves_it_and_the_marker_behind_when_removed()
    {
        var run = Play(
            "############",
            "#         ⇒#",
            "#@##########");
        var platform = Scenes.FindFirst<PlatformController>()!;
        run.Until(() => run.CellOf(platform.Owner).X == 10 && platform.stopped).Dash(Up, Right);
        Assert.True(run.Player.OnPlatform());

        run.Until(() => !platform.stopped).Until(() => platform.stopped);
        // The rider hangs on the left side, so the platform stops in column 2 to leave column 1
        // for it.
        Assert.Equal(((1, 1), (2, 1)), (run.PlayerCell, run.CellOf(platform.Owner)));

        platform.RemoveWithEffect(false);
        run.Wait(0.1);
        Assert.True(run.Player.StoppedAndFree());
        // The marker must be back under the controller, or it would go into the pool with the
        // platform.
        Assert.Same(run.Controller.Owner, run.Controller.prevPlayerPosition.IfAlive()?.Parent);
    }

    [Fact]
    public void A_platform_sweeps_up_a_player_who_dashes_across_its_path()
    {
        var run = Play(
            "############",
            "###### #####",
            "#⇒         #",
            "######@#####");
        var platform = Scenes.FindFirst<PlatformController>()!;
        // The platform must be moving right and less than 1.67 tiles short of the player's column,
        // so that the dash up cuts across its path.
        run.Until(() => run.CellOf(platform.Owner).X == 1).Until(() => platform.Owner.Position.X > -0.2f).Dash(Up);

        run.Until(() => platform.stopped);

        // The player is pushed ahead to column 10, next to the wall, which leaves column 9 for the
        // platform.
        Assert.Equal(((10, 1), (9, 1)), (run.PlayerCell, run.CellOf(platform.Owner)));
    }

    [Theory]
    [InlineData("#@#⇒      #")]
    [InlineData("#@##", "## #", "## #", "## #", "##⇑#", "####")]
    public void A_platforms_wheels_turn_forward_going_right_or_up_and_backward_going_left_or_down(params string[] maze)
    {
        var run = Play(maze);
        var platform = Scenes.FindFirst<PlatformController>()!;
        var brick = platform.Owner.Children[0].Get<SpriteRenderer>();
        var turns = new HashSet<(float Way, int Turn)>();

        for (int frame = 0, shown = Shown(); frame < 120; frame++)
        {
            // Movement is along one axis, so the sum is 1 for right or up and -1 for left or down.
            // It is read before the step, which may turn the platform.
            float way = platform.moveDirection.X + platform.moveDirection.Y;
            run.Game.Step();
            if (Shown() == shown) continue;
            // The remainder makes the change from the last sprite to the first count as one step
            // forward.
            turns.Add((way, (Shown() - shown + platform.sprites.Count) % platform.sprites.Count == 1 ? 1 : -1));
            shown = Shown();
        }

        Assert.Equal([(-1, -1), (1, 1)], turns.Order());

        int Shown() => platform.sprites.ToList().IndexOf(brick.Sprite!);
    }

    [Fact]
    public void The_wind_catches_up_with_every_streak_that_a_long_frame_owes()
    {
        var run = Play("#@ #");
        var wind = run.Controller.wind;
        (wind.generationRate, wind.Owner.Active) = (100, true);
        run.Game.Step();
        int streaks = wind.Owner.Children.Count;

        run.Game.Step(seconds: Clock.LongestFrame);

        // At 100 streaks a second, about ten are a tenth of a second's worth, and they must all
        // come in the one long step.
        Assert.InRange(wind.Owner.Children.Count - streaks, 9, 11);
    }

    [Fact]
    public void A_platform_taken_again_moves_off_at_once_whatever_stop_it_was_parked_in()
    {
        var run = Play("#@     ⇒  #");
        var platform = Scenes.FindFirst<PlatformController>()!;
        run.Until(() => !platform.stopped).Until(() => platform.stopped);
        platform.RemoveWithEffect(false);

        var again = PlatformController.Template.Take<PlatformController>(run.Controller.Owner, new Vector2(3, 0) * 0.12f);
        again.moveDirection = Vector2.UnitX;
        again.Reset();
        var start = run.CellOf(again.Owner);

        Assert.Same(platform, again);
        // Cell 4 is the start. Being the same pooled object, the platform would still be waiting
        // there if Reset had kept the old stop.
        Assert.True(run.Wait(0.1).CellOf(again.Owner).X > start.X);
    }

    [Fact]
    public void A_platform_lays_out_any_matrix()
    {
        var run = Play("#@#");
        var platform = PlatformController.Template.Take<PlatformController>(run.Controller.Owner, Vector2.One);
        platform.bricksMatrix = new byte[,] { { 1, 1 }, { 0, 1 } };
        platform.Reset();

        var bricks = platform.Owner.Children;
        // The first matrix index is the row, counted upward, and the second the column; the 0 at
        // row 1, column 0 leaves no brick.
        Assert.Equal([new(0, 0), new(1, 0), new(1, 1)], bricks.Select(brick => brick.LocalPosition / DataManager.tileSize));
        // The third flag means a brick on the right and the fourth one below; the first two stand
        // for left and above.
        Assert.Equal([(false, false, true, false), (true, true, false, false), (false, false, false, true)],
            bricks.Select(brick => brick.Get<PlatformBrickController>().neighbours));
    }

    [Theory]
    [InlineData(')', 1)]
    [InlineData('(', -1)]
    public void A_rotor_turns_its_tiles_and_its_rider_and_comes_back_onto_the_grid(char pivot, int sense)
    {
        var run = Play(
            "#       #",
            "#       #",
            $"#   {pivot}#► #",
            "#       #",
            "#@      #");
        var cannon = Scenes.FindFirst<CannonController>()!;
        // With the arm hanging down, the player lands on its tip.
        run.Until(() => run.CellOf(cannon.Owner) != (4, 0)).Until(() => cannon.direction == -Vector2.UnitY).Dash(Right);
        var (rest, arm) = (run.Player.position, cannon.Owner.Position);
        Assert.Equal((3, 0), run.PlayerCell);

        run.Until(() => cannon.direction != -Vector2.UnitY);
        Assert.Equal(new Vector2(-sense, 0), cannon.direction);
        // With ')' the arm swings from down to left: the cannon goes from (4, 0) to (2, 2), and
        // the player beside it from (3, 0) to (2, 3). With '(' they end in (6, 2) and (6, 1).
        Assert.Equal(((4 - 2 * sense, 2), (4 - 2 * sense, 2 + sense)), (run.CellOf(cannon.Owner), run.PlayerCell));

        run.Until(() => cannon.direction == -Vector2.UnitY);
        // After a full circle the errors of player and cannon together must stay below 1e-6, so
        // turns do not add up to a drift.
        Assert.True(Vector2.Distance(rest, run.Player.position) + Vector2.Distance(arm, cannon.Owner.Position) < 1e-6f);
    }

    /// <summary>Onto the group and off again, at every moment of a turn.</summary>
    [Fact]
    public void A_dash_that_meets_a_turning_group_never_ends_inside_it()
    {
        // Each run starts its dash one frame later than the last, so that the player meets the
        // cross of walls in different phases of its turn.
        for (int frames = 14; frames < 32; frames++)
        {
            var run = Play(
                "#     #     #",
                "#     #     #",
                "#   ##)##   #",
                "#@    #     #",
                "#     #     #");
            run.Game.Step(frames);
            run.Dash(Right).Swipe(Right).Wait(0.7);
            Assert.DoesNotContain(run.PlayerCell, run.CellsOf(Tags.wall));
        }
    }

    [Fact]
    public void A_turning_spike_kills_a_bystander()
    {
        var run = Play(
            "#     #",
            "#  )^ #",
            "#  @  #");

        // The first clockwise turn takes the spike from the pivot's right to the cell below it,
        // where the player stands.
        Assert.True(run.Wait(2.3).IsDead);
    }

    /// <summary>Each fourth turn ends with the spike back beside the player, a whole tile away.</summary>
    [Theory]
    [InlineData(')')]
    [InlineData('(')]
    public void A_turning_spike_spares_a_player_a_tile_away_from_where_it_comes_to_rest(char pivot)
    {
        var run = Play(
            "#      #",
            "#      #",
            $"#  {pivot}^@ #",
            "#      #",
            "#      #");

        // The spike circles one tile from the pivot in column 3, so its cell never becomes the
        // player's column 5.
        Assert.False(run.Wait(9).IsDead);
    }

    [Fact]
    public void A_rotor_lets_go_of_a_tile_that_was_recycled()
    {
        var run = Play("@   )#");
        var tile = Scenes.FindFirst<WallController>()!;
        tile.RemoveWithEffect(false);

        // Long enough for a turn. A rotor that still held the tile could take it out of the pool's
        // parent.
        run.Wait(2.3);

        Assert.Same(SceneObjectsPool.Instance.poolObjectTransform, tile.Owner.Parent);
    }
}

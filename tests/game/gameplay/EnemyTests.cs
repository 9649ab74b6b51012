/*
 * Plays small drawn mazes and checks how enemies move, what they do to the player and how a shield
 * or Freeze changes the outcome. A test draws a maze with Play, steers the player with Dash or
 * Swipe, lets time pass with Wait, Until or single steps, and then reads cells, death and shield
 * from the run. Rows are drawn from top to bottom, but cells count as (column, row) from zero at
 * the bottom left. Scenes searches the running game, so it is asked only after Play. Some tests
 * take a rock or monkey from its pooled template to place it by hand.
 */
using static Cinderclimb.Harness.MazeRun;
using static Cinderclimb.SDirection;

namespace Cinderclimb.Tests;

public class EnemyTests
{
    /// <summary>
    /// The last value counts the tagged objects that remain: a bat outlives a shield hit, teeth do
    /// not, and under Freeze both are gone. Freeze gives no help against a light ball.
    /// </summary>
    [Theory]
    [InlineData("#@       ↑#", Tags.bat, Protection.None, true, 1)]
    [InlineData("#@       ↑#", Tags.bat, Protection.Shield, false, 1)]
    [InlineData("#@       ↑#", Tags.bat, Protection.Freeze, false, 0)]
    [InlineData("#@       }#", Tags.teeth, Protection.None, true, 1)]
    [InlineData("#@       }#", Tags.teeth, Protection.Shield, false, 0)]
    [InlineData("#@       }#", Tags.teeth, Protection.Freeze, false, 0)]
    [InlineData("#@   P   p#", Tags.lightBall, Protection.Freeze, true, 1)]
    [InlineData("#@   P    #", Tags.lightBall, Protection.None, true, 1)]
    [InlineData("#@   P    #", Tags.lightBall, Protection.Shield, false, 1)]
    public void Dashing_into_an_enemy(string lane, string tag, Protection protection, bool dies, int left)
    {
        var run = Play("###########", lane, "###########").With(protection).Dash(Right);

        // The shield must read false in the shield rows too, because blocking the one hit spends
        // it.
        Assert.Equal((dies, left, false), (run.IsDead, run.CellsOf(tag).Count, run.HasShield));
    }

    /// <summary>
    /// The player rests in column 2, where '{' was drawn, so the teeth no longer fill that cell
    /// while column 1 behind them still stops a dash.
    /// </summary>
    [Fact]
    public void Broken_teeth_leave_a_wall_where_they_grew() =>
        Assert.Equal((2, 0), Play("#%{  @#").WithShield().Dash(Left).PlayerCell);

    [Fact]
    public void Bats_turn_at_walls_and_at_each_other_but_not_at_an_open_timer_wall()
    {
        var run = Play("#@#→ :   ←#");
        var bats = Scenes.FindAll<BatController>();
        var visited = bats.ToDictionary(bat => bat, _ => new SortedSet<int>());

        for (int i = 0; i < 300; i++)
        {
            run.Game.Step();
            foreach (var bat in bats) visited[bat].Add(run.CellOf(bat.Owner).X);
            // The left bat must come first in the search. Checking the order on each frame shows
            // that the two turn back and do not pass through each other.
            Assert.True(bats[0].Owner.Position.X < bats[1].Owner.Position.X);
        }

        // Walls stand in columns 2 and 10 and the timer wall in 5. Column 6, midway between the
        // starts, must have been entered by at least one bat.
        Assert.Equal((3, 9), (visited[bats[0]].Min, visited[bats[1]].Max));
        Assert.Contains(6, visited[bats[0]].Union(visited[bats[1]]));
    }

    [Fact]
    public void Bats_whose_lanes_cross_never_push_each_other_into_a_wall()
    {
        var run = Play(
            "#####@",
            "# ####",
            "#  ←##",
            "#↑####",
            "######");

        // The upright lane is column 1, rows 1 to 3, and the level one is row 2, columns 1 to 3;
        // they share (1, 2). Looking after each frame catches even a brief push into a wall.
        for (int i = 0; i < 1200; i++)
            Assert.All(run.Wait(Simulator.FrameTime).CellsOf(Tags.bat),
                cell => Assert.True(cell is (1, >= 1 and <= 3) or (2 or 3, 2)));
    }

    [Fact]
    public void Freeze_and_the_pause_hold_a_bat_where_it_is()
    {
        var run = Play("#@#→                                   #");
        var bat = Scenes.FindFirst<BatController>()!.Owner;

        run.Controller.SetPause(true);
        Assert.False(MovesWithin(1));
        run.Controller.SetPause(false);
        // Freeze has to last beyond 4.05 seconds and end before 6.05, since the bat must stand
        // through the first check and move during the second.
        run.With(Powerup.Freeze).Wait(0.05);
        Assert.False(MovesWithin(4));
        Assert.True(MovesWithin(2));

        bool MovesWithin(double seconds)
        {
            // Only the two end points are compared; the long lane gives the bat room to fly on
            // without turning back to its start.
            var before = bat.Position;
            run.Wait(seconds);
            return bat.Position != before;
        }
    }

    [Theory]
    [InlineData(Protection.None, true)]
    [InlineData(Protection.Shield, false)]
    [InlineData(Protection.Freeze, false)]
    public void A_bullet_flies_down_its_lane_at_the_player(Protection protection, bool dies)
    {
        var run = Play("#  @      ◄#").Dash(Left);

        // Protection comes only once a bullet exists, so the test covers its effect on a bullet in
        // flight. The second wait also ends when the bullet is gone, which is how the survivors'
        // rows finish.
        run.Until(() => run.CellsOf(Tags.bullet).Count > 0).With(protection);
        run.Until(() => run.IsDead || run.CellsOf(Tags.bullet).Count == 0);

        Assert.Equal((dies, false), (run.IsDead, run.HasShield));
    }

    [Fact]
    public void A_solid_timer_wall_shelters_from_bullets_and_an_open_one_does_not()
    {
        // The dash left passes the open wall in column 4, and the dash right is stopped by it in
        // column 3. Leaning there keeps it solid; the later dash left lets go of it.
        var run = Play("#   :@    ◄#").Dash(Left, Right);
        Assert.False(run.Wait(5).IsDead);

        Assert.True(run.Dash(Left).Wait(2).IsDead);
    }

    [Theory]
    [InlineData("#   &#", Protection.None, true)]
    [InlineData("#    &", Protection.None, true)]
    [InlineData("#  & #", Protection.Freeze, false)]
    [InlineData("# &  #", Protection.None, false)]
    public void A_fish_strikes_the_cells_around_it_and_no_further(string above, Protection protection, bool dies)
    {
        // The player rests in (4, 0). A fish in column 4 or 5 of the row above touches that cell,
        // straight or diagonally, while one in column 2 is two columns off.
        var run = Play(above, "#@   #").With(protection).Dash(Right);

        Assert.Equal(dies, run.Wait(4.5).IsDead);
    }

    [Fact]
    public void A_fish_draws_its_spikes_in_again()
    {
        var run = Play("#@  #  &").Dash(Right);

        // The fish is four columns from the resting player, so nobody is struck. Its spikes stay
        // out for more than 0.6 seconds and less than about 0.8.
        run.Until(() => run.CellsOf(Tags.fishSpikes).Count == 1);

        Assert.Single(run.Wait(0.6).CellsOf(Tags.fishSpikes));
        Assert.Empty(run.Wait(0.2).CellsOf(Tags.fishSpikes));
    }

    [Fact]
    public void A_light_ball_follows_the_player_round_corners_and_a_shield_sends_it_back_to_try_again()
    {
        var run = Play(
            "########",
            "#      #",
            "######.#",
            "#P@p   #",
            "########").WithShield().Dash(Right, Up, Left);

        // The ball reaches the player at (1, 3), spends the shield and is at once back in its
        // first cell, (1, 1). The second trip then takes between one and three seconds.
        run.Until(() => !run.HasShield);
        Assert.Equal([(1, 1)], run.CellsOf(Tags.lightBall));
        Assert.False(run.Wait(1).IsDead);
        run.Until(() => run.IsDead, within: 2);
    }

    [Fact]
    public void A_light_ball_leaves_out_a_loop_of_the_players_path()
    {
        var run = Play(
            "##################",
            "##############   #",
            "############## ###",
            "#P         @p  ###",
            "##################").Dash(Right, Up, Down, Up, Down, Up, Right);
        var ball = Scenes.FindFirst<LightBallController>()!.Owner;
        // A height is compared with the highest one so far. The allowed 0.021 is under a fifth of
        // a 0.12 tile, while following the player back down the shaft would lose two tiles, 0.24.
        var heights = new List<float>();

        // The cap of 600 frames ends the loop if the ball never arrives, and the check for death
        // then fails.
        while (!run.IsDead && heights.Count < 600)
        {
            heights.Add(ball.Position.Y);
            run.Game.Step();
        }

        Assert.True(run.IsDead);
        // It never goes down again, but for the swing back to a stop.
        Assert.All(heights.Index(), step => Assert.InRange(heights[..(step.Index + 1)].Max() - step.Item, 0, 0.021f));
    }

    [Fact]
    public void A_light_ball_crashes_into_a_wall_that_closed_behind_the_player()
    {
        // The dash crosses '+' in column 4, which becomes a wall between the player and the ball
        // that follows.
        var run = Play("#P@p+  #").Dash(Right).Wait(2);

        Assert.False(run.IsDead);
        Assert.Empty(run.CellsOf(Tags.lightBall));
    }

    [Theory]
    [InlineData(Protection.None, true)]
    [InlineData(Protection.Shield, false)]
    [InlineData(Protection.Freeze, false)]
    public void A_trigger_calls_monkeys_once_and_each_drops_a_rock(Protection protection, bool dies)
    {
        // The player crosses 'n' twice, there and back, yet only the two monkeys of one call may
        // be there.
        var run = Play("#@ n #").Dash(Right, Left);
        Assert.Equal(2, run.CellsOf(Tags.monkey).Count);

        run.Until(() => run.CellsOf(Tags.rock).Count > 0);
        var rock = Scenes.FindFirst<RockController>()!.Owner;
        // The rock is moved over the player so that it is sure to meet them, and the attacks are
        // cancelled so that no further rock blurs the result. Protection must follow the first
        // rock and precede its landing.
        rock.Position = rock.Position with { X = run.Player.position.X };
        foreach (var monkey in Scenes.FindAll<MonkeyController>()) monkey.CancelAttack();
        run.With(protection).Wait(1.2);

        Assert.Equal((dies, false), (run.IsDead, run.HasShield));
        Assert.Empty(run.CellsOf(Tags.monkey));
    }

    [Theory]
    [InlineData(Protection.None, true)]
    [InlineData(Protection.Shield, false)]
    public void A_snake_warns_for_a_second_then_sweeps_its_line_through_walls(Protection protection, bool dies)
    {
        var run = Play("A  #@a α").With(protection).Dash(Right);
        var firstBrick = Scenes.FindAll<WallController>().Single(wall => run.CellOf(wall.Owner) == (0, 0));
        Assert.True(firstBrick.snakeExit);
        // The line's open cells are columns 1, 2, 4, 5 and 6, so there are five warnings; the wall
        // in column 3 gets none.
        Assert.Equal(5, run.CellsOf(Tags.snake).Count);

        Assert.False(run.Wait(1.25).IsDead);
        Assert.False(firstBrick.snakeExit);
        run.Wait(0.3);
        // The hit must fall between 1.25 and 1.55 seconds. A snake that kills stays in play, while
        // one that meets a shield does not.
        Assert.Equal((dies, false, dies), (run.IsDead, run.HasShield, run.CellsOf(Tags.snakeContaner).Count == 1));
    }

    /// <summary>The band is 23 tiles long, and its head runs on until its tail has left the line's ten open cells.</summary>
    [Fact]
    public void A_snake_is_done_with_its_line_when_the_tail_of_its_band_has_passed_the_last_open_cell()
    {
        var run = Play("A          α",
                       "#@a        #");
        // Swipe does not wait for the dash to end, so the clock is read in the frame in which the
        // snake becomes active.
        run.Swipe(Right).Until(() => run.Controller.activeSnake != null);
        double released = Clock.Time;

        run.Until(() => run.CellsOf(Tags.snakeContaner).Count == 0, within: 5);

        // A second of warning, then (2.76 + 1.2) units at 1.67 units a second.
        Assert.Equal(1 + 2.37, Clock.Time - released, tolerance: 0.04);
    }

    [Fact]
    public void A_monkey_comes_down_idles_throws_holds_its_pose_and_climbs_back_in_its_own_time()
    {
        var run = Play("#@ #");
        // Well to the side: its rock falls past the player.
        run.Controller.AddMonkeys(1, 2);
        var monkey = Scenes.FindFirst<MonkeyController>()!;
        var changes = new List<double>();

        // The step sits in the loop header, so that the continue below still advances the game.
        // The wait before the first change of state is not measured.
        for (var state = monkey.state; !monkey.removed; run.Game.Step())
        {
            if (monkey.state == state) continue;
            (state, changes) = (monkey.state, [.. changes, Clock.Time]);
        }
        changes.Add(Clock.Time);

        // Four changes and the removal give five times, hence four spans between neighbours.
        double[] took = [.. changes.Zip(changes[1..], (from, to) => to - from)];
        Assert.Equal(4, took.Length);
        Assert.All(took.Zip([0.85, 1.5, 1, 0.85]), span => Assert.Equal(span.Second, span.First, tolerance: 0.03));
        Assert.False(run.IsDead);
    }

    [Fact]
    public void A_rock_that_a_shield_disarmed_is_deadly_again_when_it_is_thrown_again()
    {
        var run = Play("#@ #");
        // The first rock appears away from the player and goes back to the pool disarmed. The
        // second spawn must return that same object, or the test would not show that its state is
        // renewed.
        var rock = RockController.Template.Spawn<RockController>(run.Controller.Owner, Vector2.UnitY);
        rock.Disarm();
        rock.RemoveWithEffect(false);

        var again = RockController.Template.Spawn<RockController>(run.Controller.Owner, run.Player.position + new Vector2(0, 0.3f));

        Assert.Same(rock, again);
        Assert.True(run.Until(() => run.IsDead, within: 2).IsDead);
    }

    /// <summary>The player flies up a long shaft, and the camera after it.</summary>
    [Theory]
    [InlineData(852)]
    [InlineData(1200)]
    public void A_waiting_monkey_keeps_out_of_sight_above_a_climbing_camera_on_any_screen(int screenHeight)
    {
        var run = Play(new Setup { Screen = (480, screenHeight) }, ["###", .. Enumerable.Repeat("# #", 60), "#@#"]);
        var monkey = MonkeyController.Template.Take<MonkeyController>(run.Controller.Owner);
        // Take leaves Reset to the caller, so the delay is set before the monkey starts.
        monkey.enterDelay = 1;
        monkey.Reset();
        var camera = Camera.Main!;
        float start = camera.Owner.Position.Y, lowest = float.MaxValue;

        // This is the monkey's height above the top edge of the view, about one and a half tiles
        // at its least. The camera must also have climbed more than 2 units, or the figure would
        // prove little.
        for (run.Swipe(Up); monkey.state == MonkeyState.Undefined; run.Game.Step())
            lowest = MathF.Min(lowest, monkey.Owner.Position.Y - camera.Owner.Position.Y - camera.HalfHeight);

        Assert.True(camera.Owner.Position.Y - start > 2);
        Assert.InRange(lowest, 0.17f, 0.19f);
    }

    [Fact]
    public void A_frozen_snake_shatters_at_a_touch()
    {
        // After 1.5 seconds the warning is over and the snake fills row 1, so the dash up from (4,
        // 0) runs into it.
        var run = Play(
            "######",
            "A    α",
            "#@a  #").Dash(Right).Wait(1.5).With(Powerup.Freeze).Dash(Up);

        Assert.False(run.IsDead);
        Assert.Empty(run.CellsOf(Tags.snakeContaner));
    }

    [Fact]
    public void A_snake_in_the_next_lane_passes_harmlessly_waits_out_Freeze_and_leaves_nothing_behind()
    {
        var run = Play(
            "A    α",
            "#@a  #").Wait(1);
        int inPlay = SceneObjectsPool.Instance.OutstandingCount;

        // Unfrozen, the snake would be done after about 2.94 seconds: 1 of warning, then (2.76 + 4
        // × 0.12) / 1.67. Still finding it after 6 shows that Freeze held it.
        run.Dash(Right).Wait(1.5).With(Powerup.Freeze).Wait(4.5);
        Assert.Single(run.CellsOf(Tags.snakeContaner));

        Assert.False(run.Wait(2.5).IsDead);
        // Less the trigger and its coin.
        Assert.Equal(inPlay - 2, SceneObjectsPool.Instance.OutstandingCount);
    }
}

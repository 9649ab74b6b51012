/*
 * Sends the player through pickups, tramplins, portals and closing bricks, and checks the
 * counters, the objects left over and the cell where the dash ends. Most tests draw a maze, dash
 * and compare the run's model or cells with the drawing. The portal test with a reused partner
 * also returns an object to the pool and spawns it again before the dash.
 */
using static Cinderclimb.Harness.MazeRun;
using static Cinderclimb.SDirection;

namespace Cinderclimb.Tests;

public class PickupTests
{
    /// <summary>
    /// A chance of 1 makes the '$' place certain to hold a coin.
    /// </summary>
    static Setup AllCoins => new() { Tuning = { [RSettings.CoinChance] = 1f } };

    [Fact]
    public void A_dash_takes_everything_in_its_lane_and_nothing_beside_it()
    {
        var run = Play(AllCoins,
            "#.................^#",
            "#@.......$I*.......#",
            "#..................#");
        run.Controller.scoreMultiplier = 3;
        int coins = run.Model.coinsCount;

        run.Dash(Right);

        Assert.Equal((18, 1), run.PlayerCell);
        Assert.False(run.IsDead);
        // The lane holds fourteen dots and one '$', which counts as a dot too. With the 17 and 18
        // dots beside it the stage has 50.
        Assert.Equal((15, 50, 1), (run.Model.stageDotsCollected, run.Model.stageDotsAll, run.Model.stageStarsCollected));
        Assert.Equal(15 * 3 + 4, run.Model.currentScore);
        Assert.Equal(coins + 2 + 2, run.Model.coinsCount);
    }

    [Fact]
    public void The_magnet_draws_in_dots_within_two_and_a_half_tiles_but_no_star()
    {
        var run = Play(
            "#   .  #",
            "#  .   #",
            "#   *  #",
            "#@ M ###").Dash(Right).Wait(1);

        // The player rests in (4, 0). The dot at (3, 2) is about 2.24 tiles away and is drawn in;
        // the one at (4, 3) is 3 away and stays, as does the star just one tile off.
        Assert.Equal([(4, 3)], run.CellsOf(Tags.dot));
        Assert.Equal([(4, 1)], run.CellsOf(Tags.star));
        Assert.Equal(1, run.Model.stageDotsCollected);
    }

    [Fact]
    public void Each_power_up_pickup_switches_its_own_kind_on()
    {
        var run = Play("#@Z#", "#Y##", "#M##", "#G##", "####").Dash(Right);
        Assert.Equal([Powerup.Freeze], Running());

        run.Dash(Left, Down);
        Assert.Equal([Powerup.Freeze, Powerup.Magnet, Powerup.ScoreBooster], Running());
        // One of the three pickups below shows up as coins owed, not as a running kind.
        Assert.True(run.Controller.dotsToCoinsCount > 0);

        Powerup[] Running() =>
            [.. Enum.GetValues<Powerup>().Where(kind => kind < Powerup.Count && run.Controller.IsPowerupActive(kind))];
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void Tramplins_turn_a_dash_even_in_a_corner_and_the_exit_ends_the_stage(int framesASecond)
    {
        var run = Play(
            "########",
            "#◤....◥#",
            "#.####.#",
            "#◣..X#.#",
            "######.#",
            "#@....◢#",
            "########").Swipe(Right);
        // Both rows play exactly one second. At ten frames the player covers several cells in a
        // step, and no turn or dot among the 19 cells may be skipped.
        run.Game.Step(framesASecond, 1.0 / framesASecond);

        Assert.True(run.ReachedExit);
        Assert.Empty(run.CellsOf(Tags.dot));
    }

    [Fact]
    public void A_pair_of_portals_carries_the_dash_on_and_a_lone_one_does_nothing()
    {
        var run = Play(
            "#¹.2.#",
            "######",
            "#@..1#").Dash(Right);

        // The dash enters '1' at (4, 0), leaves at '¹' in (1, 2) and runs on to the right, over
        // the lone '2'.
        Assert.Equal((4, 2), run.PlayerCell);
        Assert.Empty(run.CellsOf(Tags.dot));
    }

    [Fact]
    public void A_portal_with_a_wall_beyond_its_partner_does_nothing() =>
        Assert.Equal((4, 0), Play("#@ 1 # 1##").Dash(Right).PlayerCell);

    [Fact]
    public void A_portal_whose_partner_was_reused_elsewhere_leads_nowhere()
    {
        var run = Play("#1 #", "####", "#@1#");
        var far = Scenes.FindAll<PortalController>().Single(portal => run.CellOf(portal.Owner) == (1, 2));
        far.RemoveWithEffect(false);
        // The partner is the same live object but no longer the same portal, so a reference that
        // is merely not null proves nothing.
        Assert.Same(far, PortalController.Template.Spawn<PortalController>(run.Controller.Owner, Vector2.One));

        Assert.Equal((2, 0), run.Dash(Right).PlayerCell);
        Assert.Null(far.pairedPortal);
    }

    [Fact]
    public void A_close_brick_bars_the_way_back()
    {
        var run = Play("#@ +  #").Dash(Right, Left);

        Assert.Equal((4, 0), run.PlayerCell);
        Assert.Empty(run.CellsOf(Tags.closeBrick));
    }
}

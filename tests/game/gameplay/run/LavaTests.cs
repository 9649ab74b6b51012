/*
 * Checks how the lava rises, waits, kills and retreats, in small drawn stages and in the endless
 * climb. Most tests build a tall shaft with InShaft, make the first move that sets the lava going,
 * and read its height through LavaTiles. Heights are in tiles from the player's start, and the
 * lava begins at -10.5.
 */
using static Cinderclimb.Harness.MazeRun;
using static Cinderclimb.SDirection;

namespace Cinderclimb.Tests;

public class LavaTests
{
    const float Tile = DataManager.tileSize;

    /// <summary>
    /// The player starts on the floor with 30 free rows above, so a dash up ends 30 tiles higher.
    /// The top row can be swapped for a deadly one.
    /// </summary>
    static MazeRun InShaft(int lavaSpeed, string top = "#####") =>
        Play([$"lava {lavaSpeed}", top, .. Enumerable.Repeat("#   #", 30), "#@  #", "#####"]);

    static float LavaTiles(MazeRun run) => run.Controller.lava.Position.Y / Tile;

    [Fact]
    public void ItWaitsForTheFirstDashRisesAtTheStagesSpeedAndKills()
    {
        var run = InShaft(24).Wait(2);
        Assert.Equal(-10.5, LavaTiles(run), tolerance: 0.1);
        // At speed 24 it climbs two tiles a second: three seconds bring it from -10.5 to -4.5.
        Assert.Equal(-4.5, LavaTiles(run.Swipe(Right).Wait(3)), tolerance: 0.15);

        // The last four tiles would take two seconds at full speed.
        Assert.False(run.Wait(2.2).IsDead);
        // It is still not there after 2.2 seconds but arrives by 2.6, so it slows down as it gets
        // near the player.
        Assert.True(run.Wait(0.4).IsDead);
    }

    [Fact]
    public void AStageWithoutLavaHasNone()
    {
        var run = InShaft(0).Dash(Right).Wait(20);
        Assert.False(run.IsDead || run.Controller.lava.Active);
    }

    [Fact]
    public void FreezeHoldsItButItNeverLagsMoreThanSeventeenTiles()
    {
        var run = InShaft(50).With(Powerup.Freeze).Dash(Right).Wait(1);
        Assert.Equal(-10.5, LavaTiles(run), tolerance: 0.1);
        // The dash puts the player at 30, so even frozen lava is pulled up to 13.
        Assert.Equal(30 - 17, LavaTiles(run.Dash(Up).Wait(1)), tolerance: 0.1);
    }

    [Fact]
    public void InTheClimbItSpeedsUpToItsLimit()
    {
        var run = TestClimb.Start(new Setup { Tuning = { [RSettings.LavaSpeedMax] = 0.2f, [RSettings.LavaSpeedInit] = 0.01f } });
        Assert.InRange(RiseInASecond(run.Dash(Right)), 0.009f, 0.031f);

        // Freeze holds the lava back, but not its speed.
        for (int i = 0; i < 8; i++) run.With(Powerup.Freeze).Wait(4.9);
        Assert.Equal(0.2f, RiseInASecond(run.Wait(0.2)), tolerance: 0.011f);

        // The first height must be read before the wait, and operands are evaluated from left to
        // right. Written the usual way round, both readings would come after the wait and the rise
        // would be zero.
        static float RiseInASecond(MazeRun run) => (-LavaTiles(run) + LavaTiles(run.Wait(1))) * Tile;
    }

    [Fact]
    public void NoTuningCarriesItFarPastThePlayer()
    {
        var run = TestClimb.Start(new Setup { Tuning = { [RSettings.LavaSpeedInit] = 1000 } }).Swipe(Right);
        run.Until(() => run.IsDead).Wait(0.1);
        Assert.InRange(LavaTiles(run), -1, 3.1);
    }

    /// <summary>The speeds make the lava arrive in frames with and without a physics step after them.</summary>
    [Fact]
    public void AShieldAlwaysDrivesItBack()
    {
        // Twelve neighbouring speeds shift the moment of contact.
        for (int speed = 100; speed < 112; speed++)
        {
            var run = InShaft(speed).WithShield().Dash(Right);
            run.Until(() => !run.HasShield).Wait(0.4);
            Assert.False(run.IsDead);
            Assert.InRange(LavaTiles(run), -10.6, -9);
        }
    }

    [Fact]
    public void AShieldedDashAlongItTurnsBackWhereItIs()
    {
        string wall = new('#', 60);
        var run = Play("lava 255", wall, "#@".PadRight(59) + "#", wall).WithShield().Swipe(Right);
        float farthest = 0;
        // The condition also records the farthest point while it is polled. The part above zero
        // makes sure that the player has left the start.
        run.Until(() => (farthest = MathF.Max(farthest, run.Player.position.X)) > 0 && !run.HasShield);
        Assert.Equal((Left, farthest), (run.Player.mDirection, run.Player.position.X));
    }

    [Fact]
    public void AReviveSinksItBelowWhereThePlayerComesBack()
    {
        var run = InShaft(10, top: "#^^^#").Dash(Up);
        // The coins pay for the revive.
        run.Model.ChangeCoinsCountBy(200, true);
        run.Game.Press("revive for coins");
        run.UntilPlayable().Wait(1);
        Assert.Equal((false, run.Start), (run.IsDead, run.PlayerCell));
        Assert.Equal(-10.5, LavaTiles(run), tolerance: 0.1);
    }

    [Fact]
    public void AReviveSinksItBelowItsFirstHeightForAPlayerWhoLandedDownThere()
    {
        var run = Play(["lava 100", "#@ #", .. Enumerable.Repeat("## #", 6), "#  #", .. Enumerable.Repeat("# ##", 6), "####"]);
        // The player drops 7 tiles here and 6 more after the second pair of dashes, ending 13
        // below the start and so below the lava's first height.
        run.Dash(Right, Down).Controller.InvertLava();
        run.Wait(0.3).Dash(Left, Down).Until(() => run.IsDead);
        run.Model.ChangeCoinsCountBy(200, true);
        run.Game.Press("revive for coins");
        Assert.Equal((false, (1, 1)), (run.Until(() => !run.IsDead).Wait(1).IsDead, run.PlayerCell));
    }

    [Fact]
    public void ThePicturePaintsItUpToItsLine()
    {
        var run = InShaft(50).Dash(Right).Wait(1.5);
        var picture = run.Game.Picture();
        // Screen height counts from the bottom and picture rows from the top, hence the
        // subtraction. A larger row lies deeper in the lava.
        int line = picture.Height - (int)Camera.Main!.WorldToScreen(run.Controller.lava.Position).Y;
        Assert.True(RedAt(line + 15) > 100 && RedAt(picture.Height - 1) > 60);
        Assert.Equal(0, RedAt(line - 60));

        byte RedAt(int row) => picture.Pixels[row * picture.Width * 4];
    }
}

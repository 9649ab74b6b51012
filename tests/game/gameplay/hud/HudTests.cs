/*
 * Plays short scripted runs and reads the display over them: stars, score, powerup bars, shield
 * button, gates and the pause countdown. A test builds its run with `Play`, `Enter` or
 * `TestClimb.Start`, drives it with chained swipes, presses and waits, and compares `run.Hud` with
 * the player and controller. The waits in a chain add up, so the expected values depend on the
 * order of the calls.
 */
using static Cinderclimb.Harness.MazeRun;
using static Cinderclimb.SDirection;

namespace Cinderclimb.Tests;

public class HudTests
{
    /// <summary>
    /// A dash to the right crosses both stars and lands in cell (7, 1), counted from the lower left
    /// corner.
    /// </summary>
    static readonly string[] Corridor =
    [
        "#########",
        "#@.*.*  #",
        "#########",
    ];

    [Fact]
    public void AStageShowsItsStarsAndTheClimbItsScore()
    {
        var run = Play(Corridor).Dash(Right);
        Assert.Equal([Accent.Yellow, Accent.Yellow, ColorPairs.All[0].Main], run.Hud.imagesStars.Select(star => star.Color));
        Assert.False(run.Hud.lblScore.IsRunning);
        Assert.NotNull(Heard.Last("music/story"));

        run = TestClimb.Start(new Setup { Saved = new() { AllScore = 4000 } }).With(Powerup.ScoreBooster).Dash(Right);
        // Two dots lie to the right of the climb's start, and at X 8 they score 16.
        Assert.Equal(("16", "X 8"), (run.Hud.lblScore.text, run.Hud.lblMultiplier.text));
        Assert.DoesNotContain(run.Hud.imagesStars, star => star.IsRunning);
        Assert.Null(Heard.Last("music/story"));
    }

    [Fact]
    public void TheIntroTakesNoSwipesAndTheDimGatesCloseASecondAfterIt()
    {
        var run = Enter(0).Wait(1).Swipe(Right);
        var gates = run.Controller.gates;
        Assert.Equal((true, PlayerState.Arrive), (run.Hud.imgHubBackground.IsRunning, run.Player.pState));

        // The gates still show their first frame 0.9 seconds after play begins and their last at
        // 1.9 seconds.
        run.UntilPlayable().Wait(0.9);
        Assert.Same(gates.sprites[0], gates.gates.Sprite);
        Assert.Equal((false, Vector2.Zero), (run.Hud.imgHubBackground.IsRunning, run.Hud.blockTopTransform.AnchoredPosition));

        run.Wait(1);
        Assert.Same(gates.sprites[^1], gates.gates.Sprite);
        Assert.Equal(ColorPairs.All[0].Main.WithAlpha(70 / 255f), gates.torch1.Color);
        Assert.Equal((PlayerState.Idle, Color.White), (run.Player.pState, run.Player.sr.Color));
    }

    [Fact]
    public void APlayerStillInFlightWhenTheGatesCloseKeepsItsFlyingFrames()
    {
        // Sixty empty tiles keep the player in flight beyond the moment the gates close.
        var run = Play("#@" + new string(' ', 60) + "#").Swipe(Right).Wait(1.1);
        Assert.Equal((true, PlayerState.Jump), (run.Player.Moving(), run.Player.pState));
        Assert.Equal(PlayerState.Idle, run.UntilResting().Player.pState);
    }

    [Fact]
    public void TwoPowerupsHaveBarsAndEveryOneIsNamed()
    {
        // The second Magnet keeps its bar instead of taking another, and Freeze, finding both bars
        // taken, only gets its name shown.
        var run = Play(Corridor).With(Powerup.Magnet).WithShield().With(Powerup.Magnet).With(Powerup.Freeze);
        Assert.Equal([Powerup.Magnet, Powerup.Shield], Bars());
        Assert.Equal("FREEZE", run.Wait(0.5).Hud.lblPowerupName.text);
        Assert.Equal(run.Hud.lblPowerupName.Element.Width + 14, run.Hud.bgPowerupName.Width, 2);

        run.Wait(4.7);
        Assert.Equal([Powerup.Undefined, Powerup.Shield], Bars());
        Assert.False(run.Hud.bgPowerupName.Active);
        // The running Shield keeps the second bar, so ScoreBooster gets the one that Magnet left.
        run.With(Powerup.Shield).With(Powerup.ScoreBooster);
        Assert.Equal([Powerup.ScoreBooster, Powerup.Shield], Bars());

        IEnumerable<Powerup> Bars() => run.Hud.powerupBars.Select(bar => bar.Shown);
    }

    [Fact]
    public void TheShieldButtonRestsWhileAShieldIsUpAndThroughItsCooldown()
    {
        var tuning = new Dictionary<string, object> { [RSettings.ShieldDuration] = 1, [RSettings.ShieldCooldown] = 2 };
        var run = Play(new Setup { Saved = new() { Shields = 2 }, Tuning = tuning }, Corridor);
        run.Game.Run(0.3).Press("shield-button");
        Assert.Equal((true, "1"), (run.HasShield, run.Hud.lblBtnShieldCount.text));

        // One second of shield and two of cooldown end at 3 seconds, so the button still rests at
        // 2.7 and answers within the next 0.5.
        run.Wait(2.7).Game.DoubleTap();
        Assert.False(run.HasShield || run.Hud.imgBtnShield.TakesPointer);
        run.Game.Press("shield-button", within: 0.5);
        Assert.Equal((true, "0"), (run.HasShield, run.Hud.lblBtnShieldCount.text));
    }

    [Fact]
    public void APauseHoldsADashUntilTheCountdownHasRunAndAnotherStartsItAfresh()
    {
        var run = Play(Corridor).Wait(1.1).Swipe(Right).Wait(0.05);
        run.Game.Back();
        var held = run.Player.position;
        // Pausing again at "2" must cancel the countdown: three more seconds pass without the game
        // resuming.
        run.Game.Press("play").Until(() => run.Hud.lblTimer is { IsRunning: true, text: "2" }).Back().Run(3);
        Assert.True(run.Controller.gamePaused && GameStateController.instance.AnyPopupOpen && !run.Hud.bgTimerTransform.Active);

        // A countdown that went on from 2 would release the player before these 2.65 seconds are
        // over.
        run.Game.Press("play").Until(() => run.Hud.bgTimerTransform.Active).Run(2.65);
        Assert.Equal(held, run.Player.position);
        Assert.Equal((7, 1), run.Wait(0.5).PlayerCell);
    }

    [Fact]
    public void ABusyFrameTakesAtMostTenDrawCalls()
    {
        // Shield, magnet, a dash and the countdown are put on screen together; the lower bound of
        // 2 keeps an empty picture from passing.
        var run = TestClimb.Start().WithShield().With(Powerup.Magnet).Swipe(Right).Wait(0.5);
        run.Hud.ShowTimerAndResumeGame();
        run.Wait(0.4);
        Assert.InRange(FrameLoop.Picture.Batches.Count, 2, 10);
    }
}

/*
 * Checks how fingers, mouse and keys turn into swipes and double taps. A fresh run in a wide
 * corridor, with two shields in stock, is made for each test, and the constructor collects what
 * OnSwipe reports into a list. Tests post input through the simulator and compare that list, or
 * look at whether a shield was raised and paid for. A shield costs one of the stock, so the count
 * shows unwanted double taps as well.
 */
using static Cinderclimb.Harness.MazeRun;
using static Cinderclimb.SDirection;

namespace Cinderclimb.Tests;

public class TouchTests
{
    static readonly Vector2 Middle = new(240, 400);

    /// <summary>
    /// Two rows high, so that up and down swipes have somewhere to go, and long enough that a dash
    /// to the right moves the camera.
    /// </summary>
    readonly MazeRun run = Play(new Setup { Saved = new() { Shields = 2 } },
        "########################################",
        "#                                      #",
        "#@                                     #",
        "########################################");

    readonly List<SDirection> swipes = [];

    public TouchTests() => GameController.OnSwipe += swipes.Add;

    /// <summary>A swipe takes a little under 12 pixels of the default window, within 18 frames.</summary>
    [Theory]
    [InlineData(13, 4, 0, Right)]
    [InlineData(-200, 50, 12, Left)]
    [InlineData(10, 30, 6, Up)]
    [InlineData(-20, -21, 3, Down)]
    [InlineData(11, 0, 3, None)]
    [InlineData(60, 0, 120, None)]
    public void ADragIsOneSwipeIfItIsFarAndQuickEnough(float x, float y, int frames, SDirection expected)
    {
        run.Game.Drag(Middle, Middle + new Vector2(x, y), frames);
        // The larger part of the movement decides the direction: -20 across and -21 up is a swipe
        // down. A drag of 11 pixels is too short, and one over 120 frames too slow.
        Assert.Equal(expected == None ? [] : [expected], swipes);
    }

    [Fact]
    public void TheCamerasTravelDoesNotMakeASwipeOfATremblingFinger()
    {
        // The finger moves 3 pixels, far too few for a swipe, while the camera follows the dash.
        // Its movement must be measured on the screen, not in the world.
        run.Swipe(Right).Wait(0.2).Game.Drag(Middle, Middle + new Vector2(0, 3));
        Assert.Equal([Right], swipes);
    }

    [Theory]
    [InlineData(0.15, true)]
    [InlineData(0.2, false)]
    public void TwoQuickTapsRaiseAShield(double between, bool raised)
    {
        run.Game.Tap(Middle).Run(between).Tap(Middle);
        Assert.Equal((raised, raised ? 1 : 2), (run.HasShield, run.Model.pwShieldsCount));
    }

    [Fact]
    public void QuickSwipesAndKeysAreNoDoubleTapAndASecondOneCostsNoShield()
    {
        run.Game.Drag(Middle, Middle + new Vector2(0, 40), 1).Drag(Middle, Middle - new Vector2(0, 40), 1);
        Assert.False(run.Swipe(Up).Swipe(Down).HasShield);
        // The second double tap finds a shield already up, so only one of the two is spent.
        run.Game.DoubleTap().DoubleTap();
        Assert.Equal((true, 1), (run.HasShield, run.Model.pwShieldsCount));
    }

    [Fact]
    public void AnArrowKeyJustAfterAClickCostsNoShield()
    {
        run.Game.Tap(Middle);
        Assert.False(run.Swipe(Right).HasShield);
        Assert.Equal([Right], swipes);
    }

    [Fact]
    public void ThePressOnThePauseButtonMakesNoDoubleTapWithTheFirstSwipeAfterTheCountdown()
    {
        PauseByMouseAndResume();
        run.UntilPlayable().Game.Step().Drag(Middle, Middle + new Vector2(40, 0));
        Assert.False(run.HasShield);
        Assert.Equal([Right], swipes);
    }

    [Fact]
    public void AFingerThatWaitsOutTheCountdownDoesNotSwipeByTrembling()
    {
        PauseByMouseAndResume();
        Input.PostTouch(0, TouchPhase.Began, Middle);
        run.UntilPlayable();
        // The finger went down during the countdown and now moves by a single pixel, which must
        // not count as a swipe.
        Input.PostTouch(0, TouchPhase.Moved, Middle + Vector2.UnitX);
        run.Game.Step();
        Assert.Empty(swipes);
    }

    [Fact]
    public void KeysWorkWhileTheMouseIsHeldAndNoneIsLostInOneFrame()
    {
        Input.PostTouch(0, TouchPhase.Began, Middle);
        run.Wait(0.5);
        // This key and the next swipe are posted without a frame between them, so they have to be
        // queued and reported in order.
        Input.PostKeySwipe(Vector2.UnitY);
        run.Swipe(Right).Game.Step();
        Assert.Equal([Up, Right], swipes);
    }

    [Fact]
    public void InTheFansWindASteepFingerCountsSidewaysButAnUpKeyDoesNot()
    {
        run.Player.running = true;
        Assert.True(run.Swipe(Up).Swipe(Down).Player.Stopped());
        // The finger goes 6 pixels across and 60 up, yet in the wind the sideways part alone
        // decides.
        run.Game.Drag(Middle, Middle + new Vector2(6, 60));
        Assert.Equal([Up, Down, Right], swipes);
    }

    void PauseByMouseAndResume()
    {
        var button = Simulator.PixelOf(run.Wait(1.5).Hud.btnPause);
        // A drag that ends where it began is a press held for three frames. The one second after
        // "play" leaves the countdown still running, which the callers rely on.
        run.Game.Drag(button, button, frames: 3).Press("play").Run(1);
    }
}

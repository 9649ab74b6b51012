/*
 * Drives buttons, scroll views, key swipes and flag animations through simulated input on a real
 * canvas. The simulator starts in a field initialiser, before the constructor builds the scene rig
 * on it. Tests then post input, run frames and read the shared click counter, which starts at zero
 * for each case.
 */
namespace Cinderclimb.Tests;

public class InterfaceTests
{
    readonly Simulator game = Simulator.Start();
    readonly SceneRig rig;
    int clicks;

    public InterfaceTests() => rig = SceneRig.Build(new SceneObject("scene"));

    /// <summary>
    /// One canvas unit is three pixels in these rows, so the button at (-20, -10) from the corner
    /// is tapped 60 and 30 pixels from the window's edges.
    /// </summary>
    [Theory]
    [InlineData(480, 852, 160, 284)]
    [InlineData(603, 804, 201, 268)]
    [InlineData(480, 1040, 160, 346.67)]
    public void AfterAResizeACornerButtonIsInItsCornerAndTakesAClickShorterThanAFrame(
        int width, int height, float wide, float high)
    {
        Button(rig.Canvas).Anchor(1, 1).At(-20, -10);

        Screen.Resize(width, height);
        game.Tap(new Vector2(width - 60, height - 30));

        Assert.True(Vector2.Distance(new(wide, high), rig.Canvas.Rect.Size) < 0.01f);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AButtonIgnoresKeysAPressThatLeavesItACoverAndTheLock()
    {
        var button = Button(rig.Canvas);
        game.DoubleTap().Drag(Screen.Size / 2, Vector2.Zero);
        var cover = rig.Canvas.Cover(Color.Clear);
        game.Tap(button);
        // Takes the cover away in the same step as it locks input, so only the lock can stop the
        // next tap.
        cover.Enabled = rig.EventSystem.Active = false;
        game.Tap(button);
        Assert.Equal(0, clicks);

        rig.EventSystem.Active = true;
        game.Tap(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DraggingAScrollViewCancelsTheClickGlidesOnAndStopsAtTheEnd()
    {
        var content = rig.Canvas.Scroll(100, 100).Content.Sized(100, 300);
        var button = Button(content).Anchor(0.5f, 1).At(0, -50);

        // The drag starts on the button. Its 120 pixels are 40 canvas units.
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 120));
        Assert.Equal(40, content.Y, 10f);
        game.Run(2);
        Assert.InRange(content.Y, 80, 200);
        // The content has glided at least 80 units, which puts the button's centre, 50 below the
        // top, outside the viewport.
        game.Tap(button);
        Assert.Equal(0, clicks);

        game.Tap(Screen.Size / 2);
        Input.PostWheel(-50);
        game.Run(1);
        // Content of 300 in a view of 100 can scroll by 200 at most.
        Assert.Equal(200, content.Y, 0.01f);
    }

    [Fact]
    public void FastKeysArriveWholeAndInOrderOneToAFrame()
    {
        // The repeated key shows that equal swipes aren't merged.
        Vector2[] keys = [Vector2.UnitX, Vector2.UnitY, Vector2.UnitY, -Vector2.UnitX];
        foreach (var key in keys) Input.PostKeySwipe(key);

        foreach (var key in keys)
        {
            game.Step();
            Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Canceled], Input.Touches.Select(touch => touch.Phase));
            Assert.Equal(key, Vector2.Normalize(Input.Touches[1].Delta));
        }
    }

    [Fact]
    public void AFlagChoosesAnAnimationWhoseEventsFireOnceAPass()
    {
        var image = rig.Canvas.Picture("ui/effects/spinner");
        var frames = Assets.Frames("ui/effects/spinner");
        // As many frames a second as there are frames makes a pass last one second. In 2.7 s the
        // event at half a pass fires at 0.5, 1.5 and 2.5, and the picture stands at 0.7 of a pass.
        var spin = Animation.Of(frames, frames.Count) with { Events = [(0.5f, () => clicks++)] };
        var animator = image.Owner.Add(new FrameAnimator { Flags = { ["disabled"] = (Animation.Of([frames[1]], 1), spin) } });

        animator.SetFlag("disabled", false);
        game.Run(2.7);
        Assert.Equal((3, frames[(int)(0.7 * frames.Count)]), (clicks, image.Sprite));
        animator.SetFlag("disabled", true);
        game.Run(2);
        Assert.Equal((3, frames[1]), (clicks, image.Sprite));
    }

    UiRect Button(UiRect parent) => parent.Button("str.btn.play", 36, ButtonStyle.Plain, () => clicks++);
}

/*
 * Runs the tutorial mask and the star emitter inside a simulated main scene and checks what is on
 * screen after given spans of time. xUnit makes a new instance for each test, so the game field
 * starts a fresh scene each time and Root reads the canvas of that scene. The tests put their
 * widgets under Root, then let simulated time pass with game.Run.
 */
namespace Cinderclimb.Tests;

public class OverlayTests
{
    readonly Simulator game = Simulator.Start(null, () => MainScene.Build(GameState.Undefined)).Step();

    static UiRect Root => GameStateController.instance.mainCanvas;

    [Fact]
    public void OnlyThePointedButtonCanBePressedAndItGoesBackToItsPlaceAfterAResize()
    {
        var holder = Root.Group("holder").Stretch();
        var pointed = holder.IconButton("ui/icons/home", () => { }).Anchor(0, 1).At(15, -34);
        holder.IconButton("ui/icons/play", () => { });
        var overlay = TutorialMaskController.AddTo(Root);
        // Touches are off for the game as a whole, yet the pointed button must stay pressable
        // below.
        GameStateController.instance.touchesEnabled = false;

        overlay.PointAt(pointed, new Vector2(0, -2));
        Screen.Resize(603, 804);
        game.Run(0.4);

        Assert.Equal(pointed, Assert.Single(Simulator.PressableButtons()).Owner);
        // The button sits 15 units from the left edge, which is pixel 45 at this size: three
        // pixels to a unit.
        Assert.Equal(45, Simulator.PixelOf(pointed).X, 0.1f);
        Assert.Equal(pointed, PointerEvents.ButtonAt(Canvas.ToScreen(overlay.imgHand.Position))?.Owner);

        overlay.FadeOut();
        game.Run(0.4);

        Assert.Equal(["home", "play"], holder.Children.Select(child => child.Name));
        Assert.Equal((Vector2.UnitY, new Vector2(15, -34)), (pointed.AnchorMin, pointed.AnchoredPosition));
        Assert.False(overlay.Owner.Active);
    }

    [Fact]
    public void AStepThatBeginsDuringTheLastOnesFadeStaysUp()
    {
        var button = Root.IconButton("ui/icons/home", () => { });
        var overlay = TutorialMaskController.AddTo(Root);
        overlay.PointAt(button, Vector2.Zero);
        overlay.FadeOut();
        game.Run(0.2);

        // This begins 0.2 s into the fade. If the end of that fade still switched the overlay off,
        // the hand would be gone after the next second.
        overlay.PointAt(button, Vector2.Zero);
        game.Run(1);

        Assert.True(overlay.imgHand.ActiveInHierarchy);
        Assert.Equal(0.5f, overlay.Owner.Get<UiImage>().Color.A);
    }

    [Fact]
    public void SparklesKeepToTheirGridAvoidTheHoleAndRemoveThemselves()
    {
        var emitter = Root.Group("emitter").Sized(200, 100)
            .Add(new StarsEffectController { timeout = 2, holeRect = new(-100, -50, 100, 100) });
        var burst = emitter.Owner.Children.Cast<UiRect>().ToList();
        Assert.Equal(20, burst.Count);
        // The area spans -100 to 100 across and the hole covers its left half, from -100 to 0, so
        // a star may only have X above 0.
        Assert.All(burst, star => Assert.True(star is { X: > 0 and <= 100, Y: >= -50 and <= 50 }));
        Assert.All(burst, star => Assert.True(star.X % 2 == 0 && star.Y % 2 == 0));

        game.Run(1.5);
        Assert.InRange(emitter.Owner.Children.Count, 1, 10);

        game.Run(1.5);
        Assert.Empty(emitter.Owner.Children);
    }
}

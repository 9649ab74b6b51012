namespace Cinderclimb.Harness;

// Each gesture goes through the host's queue, and steps the frames that deliver it.
public sealed partial class Simulator
{
    const int Finger = 0;

    /// <summary>A click shorter than a frame, at screen pixels from the bottom left.</summary>
    public Simulator Tap(Vector2 pixel) => Drag(pixel, pixel, frames: 0);

    public Simulator Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Input.PostTouch(Finger, TouchPhase.Began, from);
        for (int i = 1; i <= frames; i++)
        {
            Step();
            Input.PostTouch(Finger, TouchPhase.Moved, Vector2.Lerp(from, to, (float)i / frames));
        }
        Input.PostTouch(Finger, TouchPhase.Ended, to);
        return Step();
    }

    /// <summary>An arrow key, by its unit direction.</summary>
    public Simulator Swipe(Vector2 direction)
    {
        Input.PostKeySwipe(direction);
        return Step();
    }

    public Simulator DoubleTap()
    {
        Input.PostKeyDoubleTap();
        return Step();
    }

    public Simulator Back()
    {
        Input.PostBack();
        return Step();
    }

    /// <summary>The player goes to another window, and comes back.</summary>
    public Simulator Refocus(TimeSpan after = default)
    {
        FrameLoop.SetForeground(false);
        Setup.Calendar.Now += after;
        FrameLoop.SetForeground(true);
        return Step();
    }

    /// <summary>Taps the middle of an element, whatever may cover it and whether or not input is on.</summary>
    public Simulator Tap(UiRect element) => Tap(PixelOf(element));

    /// <summary>Waits until a player could press the button of that name (its text key or icon), and presses it.</summary>
    public Simulator Press(string name, double within = 20) =>
        Until(() => FindPressable(name) != null, within, $"the button {name} can be pressed").Tap(FindPressable(name)!.Element);

    /// <summary>The buttons that a tap on their middle would reach now.</summary>
    public static IEnumerable<UiButton> PressableButtons() => PointerEvents.IsOn
        ? Scenes.FindAll<UiButton>().Where(button =>
            Screen.SafeArea.Contains(PixelOf(button.Element)) && PointerEvents.ButtonAt(PixelOf(button.Element)) == button)
        : [];

    public static Vector2 PixelOf(UiRect element) => Canvas.ToScreen(element.WorldBounds.Center);

    static UiButton? FindPressable(string name) => PressableButtons().FirstOrDefault(button => button.Owner.Name == name);
}

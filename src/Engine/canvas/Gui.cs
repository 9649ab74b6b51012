namespace Cinderclimb.Engine;

/// <summary>
/// Immediate-mode drawing over everything else, for use in <see cref="Component.OnGui"/>. Places are screen pixels from the
/// top left. It reads the pointer itself, so it works while the canvases' input is off.
/// </summary>
public static class Gui
{
    /// <summary>The part of a button's width that its text may take.</summary>
    const float TextRoom = 0.94f;

    static readonly Color Face = Color.Hex(0x3A3A3A), HeldFace = Color.Hex(0x707070);

    static Painter? painter;
    static Vector2? pressedAt;
    static bool clickTaken;

    /// <summary>A greater depth covers a lesser, whichever draws first. It starts at 0; whoever sets it puts it back.</summary>
    public static int Depth { get => Painter.Depth; set => Painter.Depth = value; }

    static Painter Painter => painter ?? throw new InvalidOperationException("Gui draws only within OnGui");

    public static void Box(Rect area, Color color) => Painter.Fill(Flipped(area), color);

    public static void Image(Rect area, Sprite sprite, Color color) => Painter.Draw(sprite, Flipped(area), color);

    public static void Label(Rect area, ReadOnlySpan<char> text, TextStyle style, Color color, Font? font = null) =>
        Painter.Text(font ?? Font.Default, text, Flipped(area), style, color);

    public static void Label(Rect area, RichText text, TextStyle style, Color color, Font? font = null) =>
        Painter.Text(font ?? Font.Default, text, Flipped(area), style, color);

    /// <summary>Draws a plain button, whose text shrinks to fit, and answers true in the frame in which it is clicked.</summary>
    public static bool Button(Rect area, ReadOnlySpan<char> text, float fontSize, Font? font = null)
    {
        Box(area, pressedAt is { } start && Flipped(area).Contains(start) ? HeldFace : Face);
        float room = area.Width * TextRoom, width = (font ?? Font.Default).Measure(text, new TextStyle(fontSize)).X;
        Label(area, text, new TextStyle(width > room ? fontSize * room / width : fontSize), Color.White, font);
        return Clicked(area);
    }

    /// <summary>True in the frame in which the pointer comes up in the area that it went down in.</summary>
    public static bool Clicked(Rect area)
    {
        if (clickTaken) return false;
        var start = pressedAt;
        foreach (var touch in Input.RawTouches)
        {
            if (touch is { Phase: TouchPhase.Began, FromKeys: false }) start = touch.Position;
            clickTaken |= touch is { Phase: TouchPhase.Ended, FromKeys: false }
                && start is { } from && Flipped(area).Contains(from) && Flipped(area).Contains(touch.Position);
        }
        return clickTaken;
    }

    internal static void Draw(Painter target)
    {
        target.Reset();
        target.Depth = 0;
        painter = target;
        Hooks.Run(Hook.Gui);
        painter = null;
    }

    internal static void BeginFrame() => clickTaken = false;

    internal static void EndFrame()
    {
        // Drawing the same frame again, after a resize, must not click again.
        clickTaken = true;
        foreach (var touch in Input.RawTouches)
        {
            if (touch is { Phase: TouchPhase.Began, FromKeys: false }) pressedAt = touch.Position;
            else if (touch is { Phase: TouchPhase.Ended or TouchPhase.Canceled, FromKeys: false }) pressedAt = null;
        }
    }

    static Rect Flipped(Rect area) => area with { Y = Screen.Height - area.Y - area.Height };
}

namespace Cinderclimb;

/// <summary>The glow behind the maze, over the whole screen. Its middle is black, so a blink never hides the way.</summary>
public sealed class Backdrop : Renderer
{
    readonly Sprite glow = WorldVocabulary.Art("backdrop/glow")[0];

    public Color Color { get; set; } = Color.Black;

    protected override void Draw(Painter painter)
    {
        if (Color == Color.Black) return;
        painter.Reset();
        painter.Draw(glow, new Rect(0, 0, Screen.Width, Screen.Height), Color);
    }
}

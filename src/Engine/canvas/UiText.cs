namespace Cinderclimb.Engine;

/// <summary>Lines of text. Its element takes the text's size before each frame is drawn.</summary>
public sealed class UiText : Graphic
{
    bool stale = true;

    public string Text { get; set { field = value; stale = true; } } = "";
    public Font Font { get => field ??= Font.Default; set { field = value; stale = true; } }
    public TextStyle Style { get; set { field = value; stale = true; } } = new(Font.DesignSize);

    /// <summary>Takes the size of a changed text now instead of at the end of the frame.</summary>
    public void FitIfStale()
    {
        if (!stale) return;
        stale = false;
        Element.SizeDelta = Font.Measure(Text, Style);
    }

    protected internal override void OnLayout() => FitIfStale();

    protected internal override void Draw(Painter painter) => painter.Text(Font, Text, Element.Rect, Style, Color);
}

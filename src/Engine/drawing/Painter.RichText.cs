namespace Cinderclimb.Engine;

public sealed partial class Painter
{
    /// <summary>How far italics lean to the right for each unit of height.</summary>
    const float Slant = 0.2f;

    /// <summary>Draws lines of styled text, centred on the area's height. A run's own colour keeps the text's opacity.</summary>
    public void Text(Font font, RichText text, Rect area, TextStyle style, Color color)
    {
        float top = area.Center.Y + text.Measure(font, style).Y / 2;
        for (int line = 0; line < text.Lines.Count; line++)
        {
            var (width, scale) = text.MeasureLine(line, font, style);
            var pen = new Vector2(area.X + (area.Width - width) * (int)style.Alignment / 2,
                top + (font.Baseline - Font.LineHeight / 2) * scale);
            var runs = text.Lines[line];
            for (int i = 0; i < runs.Count; i++)
                pen.X = Run(font, runs[i], pen, style, runs[i].Look.Color is { } own ? own.WithAlpha(own.A * color.A) : color);
            top -= Font.LineHeight * scale * style.LineSpacing;
        }
    }

    /// <param name="pen">On the baseline, which runs of all sizes share.</param>
    /// <returns>Where the pen stands afterwards.</returns>
    float Run(Font font, RichText.Run run, Vector2 pen, TextStyle style, Color color)
    {
        var upright = Transform;
        if (run.Look.Italic) Transform *= new Affine(1, 0, Slant, 1, -Slant * pen.Y, 0);
        float scale = run.Scale(style);
        for (ReadOnlySpan<char> rest = run.Text; !rest.IsEmpty;)
        {
            var glyph = font.Take(ref rest);
            for (int strike = 0; strike <= run.ExtraWidth; strike++)
                Glyph(font, glyph, pen + new Vector2(strike, -font.Baseline) * scale, scale, color);
            pen.X += (glyph.Advance + run.ExtraWidth) * scale;
        }
        Transform = upright;
        return pen.X;
    }
}

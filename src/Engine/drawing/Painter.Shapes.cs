/*
 * Breaks sliced, tiled and cropped sprites and plain text into textured quads. Each piece goes
 * through Quad, which applies the current transform, tint, blend and clip and skips empty pieces,
 * so callers set those first. Areas have y pointing up while texture sources count y downwards,
 * which is why the vertical arithmetic on sources runs the opposite way.
 */
namespace Cinderclimb.Engine;

public sealed partial class Painter
{
    /// <summary>Stretches the sprite's middle and keeps its border, at one unit to a pixel where there is room.</summary>
    public void Sliced(Sprite sprite, Rect area, Color color)
    {
        var (source, border) = (sprite.Source, sprite.Border);
        // Shrinks the borders when both don't fit: borders of 4 and 4 in a width of 6 squeeze by
        // 0.75 to 3 each, leaving no middle. The inner Max avoids dividing by zero without a
        // border.
        float squeezeX = MathF.Min(1, area.Width / MathF.Max(1, border.X + border.Z));
        float squeezeY = MathF.Min(1, area.Height / MathF.Max(1, border.Y + border.W));
        ReadOnlySpan<float> xs = [area.X, area.X + border.X * squeezeX, area.Max.X - border.Z * squeezeX, area.Max.X];
        ReadOnlySpan<float> ys = [area.Y, area.Y + border.Y * squeezeY, area.Max.Y - border.W * squeezeY, area.Max.Y];
        ReadOnlySpan<float> us = [source.X, source.X + border.X, source.Max.X - border.Z, source.Max.X];
        // Falls while ys rises, so that row 0, the lowest on screen, takes the bottom of the
        // source.
        ReadOnlySpan<float> vs = [source.Max.Y, source.Max.Y - border.Y, source.Y + border.W, source.Y];
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
                Quad(sprite.Texture,
                    Rect.Between(new(us[column], vs[row + 1]), new(us[column + 1], vs[row])),
                    Rect.Between(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1])), color);
    }

    /// <summary>Repeats the sprite from the area's top left, at one unit to a pixel.</summary>
    public void Tiled(Sprite sprite, Rect area, Color color)
    {
        var source = sprite.Source;
        for (float down = 0; down < area.Height; down += source.Height)
            for (float across = 0; across < area.Width; across += source.Width)
            {
                // The last tile in a row or column is cut, not squashed: a width of 20 with
                // 8-pixel tiles gives 8, 8 and 4.
                var size = Vector2.Min(source.Size, area.Size - new Vector2(across, down));
                Quad(sprite.Texture, source with { Width = size.X, Height = size.Y },
                    new Rect(area.X + across, area.Max.Y - down - size.Y, size.X, size.Y), color);
            }
    }

    /// <summary>Draws the part of the sprite that reaches from its bottom left over fractions of its width and height.</summary>
    public void Cropped(Sprite sprite, Rect area, Vector2 fraction, Color color)
    {
        var source = sprite.Source;
        // The kept part hangs from the source's lower edge: a height of 16 at fraction 0.25 keeps
        // the last 4 pixel rows, drawn over the lowest quarter of the area.
        var kept = source.Size * fraction;
        Quad(sprite.Texture, new Rect(source.X, source.Max.Y - kept.Y, kept.X, kept.Y),
            area with { Width = area.Width * fraction.X, Height = area.Height * fraction.Y }, color);
    }

    /// <summary>Draws lines of text, centred on the area's height.</summary>
    public void Text(Font font, ReadOnlySpan<char> text, Rect area, TextStyle style, Color color)
    {
        float scale = style.Size / Font.DesignSize, pitch = Font.LineHeight * scale * style.LineSpacing;
        // Starts half the block above the centre: three lines at a pitch of 12 lie at +12, 0 and
        // -12.
        float middle = area.Center.Y + text.Count('\n') * pitch / 2;
        foreach (var range in text.Split('\n'))
        {
            var line = text[range];
            // The alignment's number is the halves of the spare width put before the line: 0 none,
            // 1 half, 2 all of it.
            float pen = area.X + (area.Width - font.WidthOf(line) * scale) * (int)style.Alignment / 2;
            while (!line.IsEmpty)
            {
                var glyph = font.Take(ref line);
                Glyph(font, glyph, new Vector2(pen, middle), scale, color);
                pen += glyph.Advance * scale;
            }
            middle -= pitch;
        }
    }

    void Glyph(Font font, in Font.Glyph glyph, Vector2 pen, float scale, Color color)
    {
        var box = glyph.Box;
        Quad(font.Texture, glyph.Source,
            new Rect(pen.X + box.X * scale, pen.Y + box.Y * scale, box.Width * scale, box.Height * scale), color);
    }
}

namespace Cinderclimb.Bake;

/// <summary>Han, kana and Hangul: turns the square outlines of a 12 pixel font back into its pixels.</summary>
sealed class EastAsianFont(string path)
{
    const int PixelsPerEm = 12;

    // Two window pixels at the default zoom.
    const float PixelSize = 2f / 3;

    // An ideograph spans from 1 pixel below the baseline to 10 above it.
    const float MiddleAboveBaseline = 4.5f;

    // The font has alphabets too, but their finer pixels would clash with our letters.
    const char FirstCharacter = '\u2E80';

    readonly WoffFile file = new(path);

    public Glyph? Find(char character)
    {
        if (character < FirstCharacter || !file.Has(character)) return null;

        int unit = file.UnitsPerEm / PixelsPerEm;
        float advance = file.Advance(character) / unit * PixelSize;
        var outline = file.Outline(character);
        if (outline.Count == 0) return Glyph.Blank(advance);

        var corners = outline.SelectMany(contour => contour).ToList();
        int left = corners.Min(corner => corner.X), right = corners.Max(corner => corner.X);
        int bottom = corners.Min(corner => corner.Y), top = corners.Max(corner => corner.Y);
        var picture = new Picture((right - left) / unit, (top - bottom) / unit);
        for (int y = 0; y < picture.Height; y++)
            for (int x = 0; x < picture.Width; x++)
                if (Winding(outline, left + x * unit + unit / 2, top - y * unit - unit / 2) != 0) picture[x, y] = Glyph.Ink;
        return new Glyph(picture, left / unit * PixelSize, (top / unit - MiddleAboveBaseline) * PixelSize, advance, PixelSize);
    }

    /// <summary>Counts, by direction, the edges to the left of a point. Every edge is level or upright.</summary>
    static int Winding(List<(int X, int Y)[]> outline, int x, int y) =>
        outline.SelectMany(contour => contour.Zip([.. contour[1..], contour[0]]))
            .Where(edge => edge.First.X < x && edge.First.Y < y != edge.Second.Y < y)
            .Sum(edge => Math.Sign(edge.Second.Y - edge.First.Y));
}

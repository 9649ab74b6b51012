namespace Cinderclimb.Bake;

/// <summary>The picture of a character and where it stands, in canvas units at font size 8.</summary>
/// <param name="Top">How far the picture's top edge lies above the middle of the line.</param>
/// <param name="PixelSize">The size of one pixel of the picture.</param>
sealed record Glyph(Picture Picture, float Left, float Top, float Advance, float PixelSize = 1)
{
    public const uint Ink = 0xFFFFFFFF;

    public static Glyph Blank(float advance) => new(new Picture(0, 0), 0, 0, advance);
}

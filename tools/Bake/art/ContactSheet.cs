/*
 * Lays the chosen frames out in rows of unzoomed pixels first, since the sheet can be created only
 * once their extent is known. Fill then paints the paper and, over it, each frame with its pixels
 * enlarged. OverBlack makes those pixels opaque, so transparent parts show a frame's bounds as
 * black.
 */
namespace Cinderclimb.Bake;

/// <summary>Draws sprites enlarged and in source order, for looking at them while drawing.</summary>
static class ContactSheet
{
    const int Zoom = 4, Width = 400, FrameGap = 2, SpriteGap = 8;
    const uint Paper = 0xFF2A2020, Backing = 0xFF000000;

    public static Picture Draw(List<SpriteSource> sprites, string prefix)
    {
        var places = new List<(Picture Frame, int X, int Y)>();
        int x = FrameGap, y = FrameGap, bottom = 0, right = Width;
        foreach (var sprite in sprites.Where(sprite => sprite.Name.StartsWith(prefix, StringComparison.Ordinal)))
        {
            foreach (var frame in sprite.Frames)
            {
                // A frame wider than Width still gets a row of its own, and right then grows to
                // widen the sheet.
                if (x + frame.Width > Width) (x, y) = (FrameGap, bottom + FrameGap);
                places.Add((frame, x, y));
                x += frame.Width + FrameGap;
                (right, bottom) = (Math.Max(right, x), Math.Max(bottom, y + frame.Height + FrameGap));
            }
            x += SpriteGap;
        }

        // With no matching sprite bottom is still 0, so the sheet keeps a height of one enlarged
        // pixel.
        var sheet = new Picture(right * Zoom, Math.Max(1, bottom) * Zoom);
        Fill(sheet, 0, 0, sheet.Width, sheet.Height, (_, _) => Paper);
        foreach (var (frame, left, top) in places)
            Fill(sheet, left * Zoom, top * Zoom, frame.Width * Zoom, frame.Height * Zoom,
                (column, row) => OverBlack(frame[column / Zoom, row / Zoom]));
        return sheet;
    }

    static void Fill(Picture sheet, int left, int top, int width, int height, Func<int, int, uint> color)
    {
        for (int row = 0; row < height; row++)
            for (int column = 0; column < width; column++)
                sheet[left + column, top + row] = color(column, row);
    }

    static uint OverBlack(uint pixel)
    {
        // Alpha is the top byte: a channel of 255 at alpha 128 becomes 255 * 128 / 255 = 128.
        uint Channel(int shift) => (pixel >> shift & 0xFF) * (pixel >> 24) / 255 << shift;
        return Backing | Channel(0) | Channel(8) | Channel(16);
    }
}

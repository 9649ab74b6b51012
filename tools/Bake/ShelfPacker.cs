namespace Cinderclimb.Bake;

/// <summary>Packs pictures into one texture, in rows of similar height.</summary>
static class ShelfPacker
{
    /// <summary>Each picture's edge is repeated once around it, so sampling never bleeds in a neighbour.</summary>
    public static (Picture Texture, Dictionary<Picture, (int X, int Y)> Places) Pack(IEnumerable<Picture> pictures, int width)
    {
        var places = new Dictionary<Picture, (int X, int Y)>();
        int x = 0, y = 0, shelf = 0;
        foreach (var picture in pictures.Distinct().OrderByDescending(picture => picture.Height))
        {
            if (x + picture.Width + 2 > width) (x, y, shelf) = (0, y + shelf, 0);
            places[picture] = (x + 1, y + 1);
            x += picture.Width + 2;
            shelf = Math.Max(shelf, picture.Height + 2);
        }

        // A power of two keeps texture coordinates exact in floating point.
        var texture = new Picture(width, (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(1, y + shelf)));
        foreach (var (picture, place) in places.Where(entry => entry.Key is { Width: > 0, Height: > 0 }))
            for (int row = -1; row <= picture.Height; row++)
                for (int column = -1; column <= picture.Width; column++)
                    texture[place.X + column, place.Y + row] =
                        picture[Math.Clamp(column, 0, picture.Width - 1), Math.Clamp(row, 0, picture.Height - 1)];
        return (texture, places);
    }
}

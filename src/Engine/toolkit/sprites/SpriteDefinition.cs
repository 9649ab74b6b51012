namespace Cinderclimb.Engine;

/// <summary>One sprite of a collection, and the quads that show it in each of the ways of drawing.</summary>
/// <param name="Bounds">Around the sprite's origin, in mesh units and with any empty rim.</param>
public sealed record SpriteDefinition(string Name, Rect Uv, Rect Bounds, int MaterialId = 0)
{
    /// <summary>The share of the sprite that is stretched where two borders meet and leave no middle.</summary>
    const float Sliver = 0.01f;

    public QuadList Plain() => [(Bounds, Uv)];

    /// <summary>Stretches the middle to a size around the origin.</summary>
    /// <param name="borders">Left, bottom, right and top, as fractions of the sprite.</param>
    public QuadList Sliced(Vector2 size, Vector4 borders)
    {
        var quads = new QuadList();
        foreach (var row in Slices(size.Y, Bounds.Height, borders.Y, borders.W))
            foreach (var column in Slices(size.X, Bounds.Width, borders.X, borders.Z))
                if (row.Length > 0 && column.Length > 0) quads.Add(Cell(column, row));
        return quads;
    }

    /// <summary>Repeats the sprite from the bottom left of a size around the origin.</summary>
    public QuadList Tiled(Vector2 size) =>
        [.. Tiles(size.Y, Bounds.Height).SelectMany(row => Tiles(size.X, Bounds.Width).Select(column => Cell(column, row)))];

    static Strip[] Slices(float length, float natural, float first, float last)
    {
        // Where there is no room for both borders, they give way alike.
        float unit = first + last > 0 ? MathF.Min(natural, length / (first + last)) : 0;
        float start = -length / 2, head = first * unit, tail = last * unit;
        return
        [
            new(start, head, 0, first),
            new(start + head, length - head - tail, first, MathF.Max(Sliver, 1 - first - last)),
            new(start + length - tail, tail, 1 - last, last),
        ];
    }

    static IEnumerable<Strip> Tiles(float length, float natural)
    {
        for (float done = 0; done < length && natural > 0; done += natural)
        {
            float piece = MathF.Min(natural, length - done);
            yield return new(done - length / 2, piece, 0, piece / natural);
        }
    }

    (Rect Area, Rect Uv) Cell(Strip column, Strip row) => (
        new Rect(column.Start, row.Start, column.Length, row.Length),
        new Rect(Uv.X + Uv.Width * column.From, Uv.Y + Uv.Height * (1 - row.From - row.Share),
            Uv.Width * column.Share, Uv.Height * row.Share));

    /// <summary>A stretch of the mesh on one axis, and the fractions of the sprite that it shows.</summary>
    readonly record struct Strip(float Start, float Length, float From, float Share);
}

/*
 * An immutable box value whose edges are computed from a corner and a size, so a negative size
 * would put Max below Min.
 */
namespace Cinderclimb.Engine;

/// <summary>An upright box, from its corner with the least coordinates.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    public static Rect Around(Vector2 center, Vector2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

    /// <summary>
    /// Strict, unlike Contains: boxes that only share an edge don't overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        other.X < X + Width && X < other.X + other.Width && other.Y < Y + Height && Y < other.Y + other.Height;

    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Raising the upper corner to min keeps the size from going negative. Spans 0 to 1 and 3
        // to 4 give an empty span at 3.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}

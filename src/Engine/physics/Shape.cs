namespace Cinderclimb.Engine;

/// <summary>A collider in world space: a circle when it has a radius, else a box whose width lies along the axis.</summary>
readonly record struct Shape(Vector2 Center, Vector2 Axis, Vector2 HalfSize, float Radius)
{
    Vector2 Normal => new(-Axis.Y, Axis.X);

    public Rect Bounds => Rect.Around(Center, 2 * new Vector2(Reach(Vector2.UnitX), Reach(Vector2.UnitY)));

    /// <summary>How near counts as on an edge. Floats get coarser as the climb gets higher, and so must this.</summary>
    public static float Skin(Vector2 at) => MathF.Max(1e-4f, 4e-7f * MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y)));

    /// <summary>Shapes that only share an edge, like neighbouring tiles, do not overlap.</summary>
    public bool Overlaps(in Shape other)
    {
        float skin = Skin(Center);
        if (other.Radius > 0) return DistanceTo(other.Center) < other.Radius - skin;
        if (Radius > 0) return other.Overlaps(this);
        foreach (var axis in (ReadOnlySpan<Vector2>)[Axis, Normal, other.Axis, other.Normal])
            if (MathF.Abs(Vector2.Dot(other.Center - Center, axis)) >= Reach(axis) + other.Reach(axis) - skin) return false;
        return true;
    }

    /// <summary>Where a line enters and leaves the shape, measured from its origin; enter exceeds leave when it misses.</summary>
    public (float Enter, float Leave) Cross(Vector2 origin, Vector2 direction)
    {
        var from = origin - Center;
        if (Radius > 0)
        {
            float along = -Vector2.Dot(from, direction);
            float halfChordSquared = Radius * Radius - (from + direction * along).LengthSquared();
            return halfChordSquared < 0 ? (1, -1) : (along - MathF.Sqrt(halfChordSquared), along + MathF.Sqrt(halfChordSquared));
        }
        var x = CrossSlab(Vector2.Dot(from, Axis), Vector2.Dot(direction, Axis), HalfSize.X, Skin(origin));
        var y = CrossSlab(Vector2.Dot(from, Normal), Vector2.Dot(direction, Normal), HalfSize.Y, Skin(origin));
        return (MathF.Max(x.Enter, y.Enter), MathF.Min(x.Leave, y.Leave));
    }

    static (float Enter, float Leave) CrossSlab(float from, float speed, float half, float skin)
    {
        // A line along an edge touches it, or rounding would let it slip between two boxes that stand side by side.
        if (MathF.Abs(speed) < 1e-6f)
            return MathF.Abs(from) <= half + skin ? (float.MinValue, float.MaxValue) : (float.MaxValue, float.MinValue);
        float near = (-half - from) / speed, far = (half - from) / speed;
        return (MathF.Min(near, far), MathF.Max(near, far));
    }

    float Reach(Vector2 axis) =>
        Radius + MathF.Abs(Vector2.Dot(Axis, axis)) * HalfSize.X + MathF.Abs(Vector2.Dot(Normal, axis)) * HalfSize.Y;

    float DistanceTo(Vector2 point)
    {
        var local = new Vector2(Vector2.Dot(point - Center, Axis), Vector2.Dot(point - Center, Normal));
        return Vector2.Max(Vector2.Abs(local) - HalfSize, Vector2.Zero).Length() - Radius;
    }
}

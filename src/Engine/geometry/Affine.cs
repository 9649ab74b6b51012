namespace Cinderclimb.Engine;

/// <summary>A 2D transformation, in doubles so that poses stay on the grid however high the climb goes.</summary>
/// <remarks>A point (x, y) becomes (Xx·x + Yx·y + X, Xy·x + Yy·y + Y).</remarks>
public readonly record struct Affine(double Xx, double Xy, double Yx, double Yy, double X, double Y)
{
    public static Affine Identity => new(1, 0, 0, 1, 0, 0);

    public double Determinant => Xx * Yy - Yx * Xy;

    /// <summary>True when upright boxes stay upright or turn by right angles.</summary>
    public bool IsAxisAligned => Xy == 0 && Yx == 0 || Xx == 0 && Yy == 0;

    /// <summary>A flattened transformation has no inverse; the identity stands in for it.</summary>
    public Affine Inverse => Determinant is var d and not 0
        ? new(Yy / d, -Xy / d, -Yx / d, Xx / d, (Yx * Y - Yy * X) / d, (Xy * X - Xx * Y) / d)
        : Identity;

    /// <summary>Scales, then turns counter-clockwise, then moves.</summary>
    public static Affine From(double x, double y, double degrees = 0, double scaleX = 1, double scaleY = 1)
    {
        // Exact at right angles, which the radian functions are not.
        var (sin, cos) = degrees == 0 ? (0, 1) : double.SinCosPi(degrees / 180);
        return new(cos * scaleX, sin * scaleX, -sin * scaleY, cos * scaleY, x, y);
    }

    /// <summary><paramref name="inner"/> first, then <paramref name="outer"/>.</summary>
    public static Affine operator *(in Affine outer, in Affine inner) => new(
        outer.Xx * inner.Xx + outer.Yx * inner.Xy, outer.Xy * inner.Xx + outer.Yy * inner.Xy,
        outer.Xx * inner.Yx + outer.Yx * inner.Yy, outer.Xy * inner.Yx + outer.Yy * inner.Yy,
        outer.Xx * inner.X + outer.Yx * inner.Y + outer.X, outer.Xy * inner.X + outer.Yy * inner.Y + outer.Y);

    public (double X, double Y) Apply(double x, double y) => (Xx * x + Yx * y + X, Xy * x + Yy * y + Y);

    public Vector2 Apply(Vector2 point) =>
        new((float)(Xx * point.X + Yx * point.Y + X), (float)(Xy * point.X + Yy * point.Y + Y));

    public Vector2 ApplyToDirection(Vector2 vector) =>
        new((float)(Xx * vector.X + Yx * vector.Y), (float)(Xy * vector.X + Yy * vector.Y));

    /// <summary>The upright box around a transformed one.</summary>
    public Rect Apply(Rect box)
    {
        var size = Vector2.Abs(ApplyToDirection(new(box.Width, 0))) + Vector2.Abs(ApplyToDirection(new(0, box.Height)));
        return Rect.Around(Apply(box.Center), size);
    }
}

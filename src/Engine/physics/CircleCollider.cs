namespace Cinderclimb.Engine;

/// <summary>A circle that grows with the greater of its object's scales.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set { field = value; MarkMoved(); } }

    private protected override Shape ShapeAt(in Affine pose)
    {
        float scale = MathF.Max(pose.ApplyToDirection(Vector2.UnitX).Length(), pose.ApplyToDirection(Vector2.UnitY).Length());
        return new(pose.Apply(Offset), Vector2.UnitX, Vector2.Zero, Radius * scale);
    }
}

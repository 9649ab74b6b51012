/*
 * Turns the object's pose into a centre, a unit axis and half extents for the collider grid.
 */
namespace Cinderclimb.Engine;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set { field = value; MarkMoved(); } }

    private protected override Shape ShapeAt(in Affine pose)
    {
        Vector2 across = pose.ApplyToDirection(Vector2.UnitX), up = pose.ApplyToDirection(Vector2.UnitY);
        float length = across.Length();
        // A pose flattened along x has no direction, and dividing by zero would give NaN.
        var axis = length > 0 ? across / length : Vector2.UnitX;
        return new(pose.Apply(Offset), axis, Size / 2 * new Vector2(length, up.Length()), 0);
    }
}

namespace Cinderclimb.Engine;

/// <summary>Where a ray met a collider; the distance is 0 for one that it started in or on.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance)
{
    public SceneObject Object => Collider.Owner;
}

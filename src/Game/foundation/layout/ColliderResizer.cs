namespace Cinderclimb;

/// <summary>Sizes a box collider to a share of its cell on each axis.</summary>
public sealed class ColliderResizer : Component, ILayoutCellHandler
{
    public float xCoof = 1, yCoof = 1;

    /// <summary>With none, the one on its own object.</summary>
    public BoxCollider? settedCollider;

    BoxCollider? buttonCollider => field ??= settedCollider ?? Owner.Find<BoxCollider>();

    public void RepositionForCell(LayoutCellInfo info)
    {
        if (buttonCollider.IsAlive()) buttonCollider.Size = info.cellRect.Size * new Vector2(xCoof, yCoof);
        else CustomDebug.LogError($"ColliderResizer: {Owner.Name} has no box collider");
    }
}

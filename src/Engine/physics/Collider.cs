namespace Cinderclimb.Engine;

/// <summary>A shape that follows its object, is seen by rays and reports contacts. It never pushes anything.</summary>
public abstract class Collider : Component
{
    bool moved;

    internal Shape Shape;
    internal CellRange Cells = CellRange.None;
    internal long LastQuery;

    /// <summary>The shape's centre in the object's own space.</summary>
    public Vector2 Offset { get; set { field = value; MarkMoved(); } }

    public string Tag => Owner.Tag;

    protected sealed override void OnEnabled()
    {
        Physics.Enter(this);
        MarkMoved();
    }

    protected sealed override void OnDisabled() => Physics.Leave(this);

    private protected abstract Shape ShapeAt(in Affine pose);

    internal void MarkMoved()
    {
        if (moved || !IsRunning) return;
        moved = true;
        Physics.Grid.MarkMoved(this);
    }

    internal void UpdateShape()
    {
        moved = false;
        Shape = ShapeAt(Owner.LocalToWorld);
    }
}

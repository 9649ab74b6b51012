namespace Cinderclimb;

/// <summary>A sprite that covers a rectangle of any size around its object's origin.</summary>
public abstract class SizedSprite : MeshSpriteBase
{
    /// <summary>Before its scale.</summary>
    public Vector2 dimensions { get; set { field = value; QueueCommit(); } }

    protected override Rect UnscaledBounds => Rect.Around(Vector2.Zero, dimensions);

    protected override void Fill(Vector2 size)
    {
        if (scale is { X: not 0, Y: not 0 }) dimensions = size / scale;
    }
}

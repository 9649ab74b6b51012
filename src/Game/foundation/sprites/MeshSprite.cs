namespace Cinderclimb;

/// <summary>A sprite as it is drawn, with its pivot on the object's origin.</summary>
public sealed class MeshSprite : MeshSpriteBase
{
    protected override Rect UnscaledBounds => Definition?.Bounds ?? default;

    protected override void Fill(Vector2 size)
    {
        if (Definition != null) scale = size / UnscaledBounds.Size;
        Owner.LocalPosition = Vector2.Zero;
    }

    protected override QuadList QuadsOf(SpriteDefinition definition) => definition.Plain();
}

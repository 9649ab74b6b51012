namespace Cinderclimb;

/// <summary>Stretches a sprite's middle and keeps its borders, which the <see cref="SliceBordersCollector"/> knows.</summary>
public sealed class SlicedSprite : SizedSprite
{
    public float borderLeft => Borders.borderLeft;
    public float borderRight => Borders.borderRight;
    public float borderTop => Borders.borderTop;
    public float borderBottom => Borders.borderBottom;

    /// <summary>The least width at which its borders keep their shape.</summary>
    public float BordersWidth => (borderLeft + borderRight) * (Definition?.Bounds.Width ?? 0);

    SliceBorders Borders => Definition == null ? new() : Collection!.GetSliceBordersForSrite(spriteId);

    protected override QuadList QuadsOf(SpriteDefinition definition) =>
        definition.Sliced(dimensions, new Vector4(borderLeft, borderBottom, borderRight, borderTop));
}

namespace Cinderclimb.Engine;

/// <summary>A component that the camera draws.</summary>
public abstract class Renderer : Component
{
    /// <summary>Higher orders are drawn on top; within one order, what was enabled later.</summary>
    public int Order { get; set; }

    /// <summary>Each change of blending within the drawing order costs a draw call.</summary>
    public Blend Blend { get; set; }

    /// <summary>How far from its object's origin it may draw, in the object's own units; negative when it draws nothing.</summary>
    protected internal virtual float Reach => float.PositiveInfinity;

    /// <summary>The painter is set to the object's own space.</summary>
    protected internal abstract void Draw(Painter painter);
}

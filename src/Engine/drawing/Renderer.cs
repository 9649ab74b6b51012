namespace Cinderclimb.Engine;

/// <summary>A component that the camera draws.</summary>
public abstract class Renderer : Component
{
    /// <summary>Higher orders are drawn on top; within one order, what was enabled later.</summary>
    public int Order { get; set; }

    /// <summary>A higher layer is drawn over every order of a lower one.</summary>
    public sbyte SortingLayer { get; set; }

    /// <summary>Each change of blending within the drawing order costs a draw call.</summary>
    public Blend Blend { get; set; }

    /// <summary>Within one order, a higher rank is drawn on top. Only what is drawn with a material has one.</summary>
    internal virtual (int Queue, float Nearness) Rank => default;

    /// <summary>
    /// How far from its object's origin it may draw, in the object's own units; negative when it draws nothing.
    /// </summary>
    protected internal virtual float Reach => float.PositiveInfinity;

    /// <summary>The painter is set to the object's own space.</summary>
    protected internal abstract void Draw(Painter painter);
}

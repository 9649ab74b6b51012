namespace Cinderclimb;

/// <summary>
/// Grows a sliced sprite to the right from its object's origin. Even when empty, its two ends keep their shape.
/// </summary>
public sealed class SpriteProgressBar : Component
{
    /// <summary>On a child of the bar's object.</summary>
    public required SlicedSprite Filling { get; init; }

    public required float FullWidth { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = Numbers.Clamp01(value);
            if (IsRunning) Resize();
        }
    }

    protected override void OnEnabled() => Resize();

    void Resize()
    {
        Filling.dimensions = Filling.dimensions with { X = float.Lerp(Filling.BordersWidth, FullWidth, Value) };
        Filling.Owner.SetLocalPositionX(Filling.Bounds.Width / 2);
    }
}

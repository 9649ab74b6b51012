namespace Cinderclimb;

/// <summary>Shows a button as pressed: its sprite sinks and, when it is sliced, flattens by as much.</summary>
public sealed class ButtonStateSwitcher : Component, ILayoutCellHandler
{
    float restingY;

    public required MeshSpriteBase Sprite { get; init; }
    public float PressDepth { get; init; } = 2;

    /// <summary>Those of a sliced sprite while it isn't pressed.</summary>
    public Vector2 InitialDimensions { get; private set; }

    public bool IsPressed
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            if (value) restingY = Sprite.Owner.LocalPosition.Y;
            float depth = value ? PressDepth : 0;
            Sprite.Owner.SetLocalPositionY(restingY - depth / 2);
            (Sprite as SlicedSprite)?.dimensions = InitialDimensions - new Vector2(0, depth);
        }
    }

    /// <summary>List it after its sprite, which the cell has then resized.</summary>
    public void RepositionForCell(LayoutCellInfo info) => RecordDimensions();

    protected override void OnCreated() => RecordDimensions();

    void RecordDimensions()
    {
        if (Sprite is SlicedSprite sliced) InitialDimensions = sliced.dimensions;
    }
}

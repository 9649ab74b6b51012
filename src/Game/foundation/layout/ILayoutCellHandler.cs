namespace Cinderclimb;

/// <summary>The axis along which a layouter places its cells.</summary>
public enum GUILayouterType { Horizontal, Vertical }

/// <summary>The side of a cell that its content keeps to.</summary>
public enum AnchorType { Top, Bottom, Left, Right, Center }

/// <summary>What a cell tells its handlers. The rectangle is in virtual pixels.</summary>
public readonly record struct LayoutCellInfo(GUILayouterType type, AnchorType anchor, Rect cellRect)
{
    /// <summary>From the cell's middle towards its anchor: -1, 0 or 1 on each axis.</summary>
    public Vector2 Direction => anchor switch
    {
        AnchorType.Top => Vector2.UnitY,
        AnchorType.Bottom => new(0, -1),
        AnchorType.Left => new(-1, 0),
        AnchorType.Right => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    /// <summary>Moves content of a size against the anchor's side, and leaves its other coordinate alone.</summary>
    public Vector2 Align(Vector2 position, Vector2 size)
    {
        var against = Direction * (cellRect.Size - size) / 2;
        return anchor is AnchorType.Top or AnchorType.Bottom ? position with { Y = against.Y } : position with { X = against.X };
    }
}

/// <summary>A component that fits itself to a layout cell.</summary>
public interface ILayoutCellHandler
{
    void RepositionForCell(LayoutCellInfo info);
}

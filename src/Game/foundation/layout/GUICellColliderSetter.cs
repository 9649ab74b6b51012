namespace Cinderclimb;

/// <summary>Gives a box collider the size of its cell, or the size and place of another.</summary>
public sealed class GUICellColliderSetter : Component, ILayoutCellHandler
{
    public GUILayoutCell? rePositionPlace;
    public float sizeMultiplier = 1;

    /// <summary>With none, the one on its own object.</summary>
    public BoxCollider? settedCollider;

    BoxCollider toReposition => field ??= settedCollider ?? Owner.Get<BoxCollider>();

    public void RepositionForCell(LayoutCellInfo info)
    {
        var area = info.cellRect;
        if (rePositionPlace.IsAlive())
        {
            var toVirtual = new Vector2(ScreenDimensions.Width, ScreenDimensions.Height) / Screen.Size;
            toReposition.Offset = (rePositionPlace.Owner.Position - Owner.Position) * toVirtual;
            area = rePositionPlace.ReceivedRect;
        }
        toReposition.Size = area.Size * sizeMultiplier;
    }
}

namespace Cinderclimb;

/// <summary>The wall that a close brick has become, with what it takes to undo that.</summary>
public readonly record struct ClosedBrick(WallController Wall, Vector2 Place, int WallIndex)
{
    public void Reopen()
    {
        // It may have been recycled, and stand elsewhere by now.
        if (Wall.removed || Wall.Owner.LocalPosition != Place) return;
        var brick = CloseBrickController.Template.Take<CloseBrickController>(Wall.Owner.Parent, Place);
        brick.wallIndex = WallIndex;
        brick.Reset();
        Wall.RemoveWithEffect(false);
    }
}

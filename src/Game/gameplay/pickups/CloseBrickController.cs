namespace Cinderclimb;

/// <summary>A cell that turns into a wall once the player has left it.</summary>
public sealed class CloseBrickController : IceController
{
    public static new readonly Template Template = new("closeBrick", root =>
    {
        root.Shows("pickups/close-brick", DrawOrder.Pickups);
        root.Collides(Tags.closeBrick, Layers.Pickups, Hitbox.Tile);
        root.Add(new CloseBrickController { removalEffect = Effects.DotPick });
    });

    /// <summary>The wall set; an index that names none stands for the bonus set.</summary>
    public int wallIndex { get; set; }

    /// <summary>What it became when it last closed.</summary>
    public ClosedBrick closed { get; private set; }

    protected override void AplyReward() { }

    protected override void OnRemove(bool addEffect)
    {
        base.OnRemove(addEffect);
        if (!addEffect) return;
        var wall = WallController.Build(WallSets.Of(wallIndex), Owner.Parent, Owner.LocalPosition, WallController.FreeStanding);
        Effects.BrickClose.Play(wall.Owner).Tinted(gc.activeColor);
        closed = new ClosedBrick(wall, Owner.LocalPosition, wallIndex);
    }
}

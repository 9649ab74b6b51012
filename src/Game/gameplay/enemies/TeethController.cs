/*
 * Animates the jaws until a freeze holds them still, and builds a piece of wall beside them when
 * they are removed with an effect. The direction has to be set before the reset, which mirrors the
 * sprite by it; OnRemove reads it again to place the wall and pick its shape. FollowFreeze keeps
 * the frozen flag that both the animation and the shattering go by.
 */
namespace Cinderclimb;

/// <summary>Jaws that snap from a wall of the fan zone.</summary>
public sealed class TeethController : GameSuperObject
{
    public static readonly Template Template = new("teeth", root =>
    {
        root.Collides(Tags.teeth, Layers.Hazards, Hitbox.Hazard);
        root.Add(new TeethController { sprites = root.Cycles("enemies/teeth", DrawOrder.Enemies, 20) });
    });

    static readonly byte[] WallOnTheRight = [0, 1, 1, 0, 0, 1, 0, 1, 1], WallOnTheLeft = [1, 1, 0, 1, 0, 0, 1, 1, 0];

    bool frozen;

    public required SpriteCycle sprites { get; init; }

    /// <summary>Its x is the side of the wall that they grow from.</summary>
    public Vector2 direction { get; set; } = Vector2.UnitX;

    protected override void OnReset()
    {
        Owner.LocalScale = new Vector2(direction.X, 1);
        sprites.Restart();
        FollowFreeze();
    }

    protected override void OnUpdate()
    {
        FollowFreeze();
        if (!frozen) sprites.Tick();
    }

    protected override void OnRemove(bool addEffect)
    {
        if (!addEffect) return;
        Shatter(Effects.Smash, frozen);
        // An x of 1 puts the new wall one tile to the right, and -1 one tile to the left.
        var root = Owner.LocalPosition + new Vector2(direction.X * tileSize, 0);
        WallController.Build(WallSets.Wheels, Owner.Parent, root, direction.X > 0 ? WallOnTheRight : WallOnTheLeft);
    }

    void FollowFreeze()
    {
        frozen = FreezeIsOn;
        sr.Color = frozen ? gc.freezeColor : gc.greenColor;
    }
}

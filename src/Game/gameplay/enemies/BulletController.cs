namespace Cinderclimb;

/// <summary>A cannon's shot. It flies straight until it meets a wall, the player or Freeze.</summary>
public sealed class BulletController : GameSuperObject
{
    public static readonly Template Template = new("bullet", root =>
    {
        root.Collides(Tags.bullet, Layers.Hazards, Hitbox.Hazard);
        root.Add(new BulletController { sprites = root.Cycles("enemies/bullet", DrawOrder.Enemies, 20, Accent.Green) });
    });

    public const float moveSpeed = 2.22f;

    bool skipUpdate, removeByWall;

    public required SpriteCycle sprites { get; init; }
    public Vector2 moveDirection { get; set; } = Vector2.UnitX;

    public bool StoppedByTransform(SceneObject wall)
    {
        Owner.Position += Lane.WayToFrontOf(wall, Owner.Position, moveDirection);
        removeByWall = true;
        RemoveWithEffect(true);
        return true;
    }

    protected override void OnReset()
    {
        // One step at the muzzle, so that it hits a player who stands there even with a wall right behind.
        (skipUpdate, removeByWall) = (true, false);
        Face(moveDirection);
    }

    protected override void OnUpdate()
    {
        if (FreezeIsOn) RemoveWithEffect(true);
        else sprites.Tick();
    }

    protected override void OnFixedUpdate()
    {
        const float step = moveSpeed * Clock.PhysicsStep;
        if (skipUpdate) skipUpdate = false;
        else if (Lane.ObstacleInFlight(Owner.Position, moveDirection, step) is { } wall) StoppedByTransform(wall);
        else Owner.Position += moveDirection * step;
    }

    protected override void OnRemove(bool addEffect)
    {
        if (!addEffect) return;
        if (removeByWall) Effects.BulletBang.PlayAt(Owner).TurnedLike(Owner);
        else Shatter(Effects.Crumble, FreezeIsOn);
    }
}

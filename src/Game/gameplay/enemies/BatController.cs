/*
 * Moves a bat along one axis in physics steps and turns it back where its lane is blocked. The
 * fixed update looks one step ahead for an obstacle, while a contact reports what has touched the
 * bat; both turn it through StoppedByTransform, which also starts a pause. The frame update
 * follows Freeze and counts the pause down, and the fixed update stands still for either.
 */
namespace Cinderclimb;

/// <summary>Patrols a row or column, turning back at walls and at other bats.</summary>
public sealed class BatController : GameSuperObject
{
    public static readonly Template Template = new("bat", root =>
    {
        root.Collides(Tags.bat, Layers.Bats, Hitbox.Bat);
        root.Add(new BatController
        {
            sprites = root.Cycles("enemies/bat", DrawOrder.Enemies, 10),
            stopAudio = Assets.Clip("enemies/bat-turn"),
        });
    });

    public const float moveSpeed = 0.56f, cooldown = 0.5f;

    bool frozen;
    float moveDelay;

    public required SpriteCycle sprites { get; init; }
    public required AudioClip stopAudio { get; init; }
    public Vector2 moveDirection { get; set; } = Vector2.UnitX;
    public float secondsUntilMove => moveDelay;

    public bool StoppedByTransform(SceneObject obstacle)
    {
        // The way to the obstacle's front depends on the old direction, so the bat is placed
        // before it is reversed.
        Owner.Position += Lane.WayToFrontOf(obstacle, Owner.Position, moveDirection);
        moveDirection = -moveDirection;
        UpdateFacing();
        moveDelay = cooldown;
        PlayNearby(stopAudio);
        return true;
    }

    protected override void OnReset()
    {
        sprites.Restart();
        UpdateFacing();
        FollowFreeze();
    }

    protected override void OnUpdate()
    {
        FollowFreeze();
        if (frozen) return;
        sprites.Tick();
        // Reached only when not frozen, so Freeze also holds the rest of the pause.
        Countdown.Tick(ref moveDelay);
    }

    protected override void OnFixedUpdate()
    {
        if (frozen || moveDelay > 0) return;
        const float step = moveSpeed * Clock.PhysicsStep;
        if (Lane.ObstacleInFlight(Owner.Position, moveDirection, step) is { } obstacle) StoppedByTransform(obstacle);
        else Owner.Position += moveDirection * step;
    }

    protected override void OnContactBegan(Collider other)
    {
        if (removed || other.Tag == Tags.player) return;
        // Kept because the turn moves the bat; the second check covers the stretch from here to
        // where it was put, in the new direction.
        var from = Owner.Position;
        StoppedByTransform(other.Owner);
        // A bat that crosses its lane may leave it no room to back off.
        if (Lane.ObstacleInFlight(from, moveDirection, Vector2.Distance(from, Owner.Position)) is { } wall)
            Owner.Position = from + Lane.WayToFrontOf(wall, from, moveDirection);
    }

    protected override void OnRemove(bool addEffect)
    {
        if (addEffect) Shatter(Effects.Smash, frozen);
    }

    /// <summary>
    /// Gives 1 for right or up and -1, a mirror image, for left or down. The direction must be a
    /// unit step along one axis.
    /// </summary>
    void UpdateFacing() => Owner.LocalScale = new Vector2(moveDirection.X + moveDirection.Y, 1);

    void FollowFreeze()
    {
        frozen = FreezeIsOn;
        sr.Color = frozen ? gc.freezeColor : gc.greenColor;
    }
}

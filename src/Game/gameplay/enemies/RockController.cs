/*
 * Moves the rock by its own sums in fixed steps, with no test for walls on the way. OnReset
 * restores both the starting speed and the collider, which undoes an earlier Disarm. A freeze
 * doesn't hold the rock in the air: OnUpdate breaks it up with an effect instead.
 */
namespace Cinderclimb;

/// <summary>What a monkey throws. It falls through the maze, faster and faster.</summary>
public sealed class RockController : GameSuperObject
{
    public static readonly Template Template = new("rock", root =>
    {
        (root.Tag, root.Layer) = (Tags.rock, Layers.Hazards);
        root.Add(new RockController
        {
            body = root.Add(new CircleCollider { Radius = 0.05f }),
            sprites = root.Cycles("enemies/rock", DrawOrder.Monkeys, 12),
        });
    });

    const float speedInit = 0.36f, Gravity = 3;

    /// <summary>World units above the player from which a rock is out of sight.</summary>
    const float HighestAbovePlayer = 1.6f;

    float speed;

    public required CircleCollider body { get; init; }
    public required SpriteCycle sprites { get; init; }

    /// <summary>Lets it fall on harmlessly.</summary>
    public void Disarm() => body.Enabled = false;

    protected override void OnReset() => (speed, body.Enabled) = (speedInit, true);

    protected override void OnUpdate()
    {
        if (FreezeIsOn) RemoveWithEffect(true);
        else sprites.Tick();
    }

    protected override void OnFixedUpdate()
    {
        speed += Gravity * Clock.PhysicsStep;
        // The speed grows before it is used. After half a second it is about 0.36 + 3 * 0.5 = 1.86
        // units per second.
        Owner.LocalPosition -= new Vector2(0, speed * Clock.PhysicsStep);
        if (Owner.LocalPosition.Y - playerTransform.Position.Y > HighestAbovePlayer) RemoveWithEffect(false);
    }

    protected override void OnRemove(bool addEffect)
    {
        if (!addEffect) return;
        // A rock that the freeze breaks up bursts in the freeze's colour, and otherwise in green.
        var color = FreezeIsOn ? gc.freezeColor : gc.greenColor;
        Effects.Crumble.PlayAt(Owner).Tinted(color).Sparkling(color, color);
    }
}

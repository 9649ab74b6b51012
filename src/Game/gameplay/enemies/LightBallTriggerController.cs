/*
 * Hands its own position to its light ball as the first stop of the ball's path, when it is
 * removed with an effect.
 */
namespace Cinderclimb;

/// <summary>The cell that wakes a light ball when the player takes it.</summary>
public sealed class LightBallTriggerController : GameSuperObject
{
    public static readonly Template Template = new("lightBallTrigger", root =>
    {
        root.Collides(Tags.lightBallTrigger, Layers.Pickups, Hitbox.Pickup);
        var sprites = root.Cycles("enemies/light-ball-trigger", DrawOrder.Pickups, 10, Accent.Green);
        root.Add(new LightBallTriggerController { sprites = sprites });
    });

    public required SpriteCycle sprites { get; init; }
    public SceneObject? lightBall { get; set; }

    protected override void OnUpdate() => sprites.Tick();

    protected override void OnRemove(bool addEffect)
    {
        // A quiet removal leaves the ball asleep, and a ball that has itself been removed is
        // passed over.
        if (addEffect && lightBall?.Get<LightBallController>() is { removed: false } ball)
        {
            ball.ActivateWithFirstCheckPoint(Owner.LocalPosition);
            Shatter(Effects.Crumble, frozen: false);
        }
        // With the reference gone, a second removal finds nothing to wake.
        lightBall = null;
    }
}

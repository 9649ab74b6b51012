/*
 * Alternates between a rest of three seconds and one turn of the animation, starting with the rest
 * after a reset. It gives no score or coins: the player's Collect counts it in
 * stageStarsCollected.
 */
namespace Cinderclimb;

/// <summary>One of a stage's stars. It rests, and spins once every few seconds.</summary>
public sealed class StarController : DotController
{
    public static new readonly Template Template = new("star", root =>
    {
        root.Collides(Tags.star, Layers.Pickups, Hitbox.Pickup);
        var spin = root.Cycles("pickups/star", DrawOrder.Pickups, 20);
        root.Add(new StarController { spin = spin, removalEffect = Effects.PowerupPick });
    });

    const float animationDelay = 3;

    float animationDelayTime;

    public required SpriteCycle spin { get; init; }

    protected override void AplyReward() { }

    protected override void OnReset()
    {
        base.OnReset();
        spin.Restart();
        animationDelayTime = animationDelay;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The cycle is ticked only once the rest has run out; Tick answers true when frame 0
        // returns, so the star rests on that frame.
        if (animationDelayTime > 0) animationDelayTime -= Clock.DeltaTime;
        else if (spin.Tick()) animationDelayTime = animationDelay;
    }

    protected override void OnFixedUpdate() { }
}

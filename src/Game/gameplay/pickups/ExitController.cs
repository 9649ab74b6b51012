/*
 * Animates a pickup with neither reward nor Magnet pull; touching it leads the player to
 * ReachTheExit, which completes the stage without collecting it.
 */
namespace Cinderclimb;

/// <summary>The way out of a stage.</summary>
public sealed class ExitController : DotController
{
    public static new readonly Template Template = new("exit", root =>
    {
        root.Collides(Tags.exit, Layers.Pickups, Hitbox.Pickup);
        root.Add(new ExitController { frames = root.Cycles("pickups/exit", DrawOrder.Pickups, 10) });
    });

    public required SpriteCycle frames { get; init; }

    protected override void AplyReward() { }

    protected override void OnReset()
    {
        base.OnReset();
        frames.Restart();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        frames.Tick();
    }

    /// <summary>
    /// Left empty, or the inherited step would let the Magnet drag the exit to the player.
    /// </summary>
    protected override void OnFixedUpdate() { }
}

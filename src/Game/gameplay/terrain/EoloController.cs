/*
 * Ticks the fan's blades on each frame while the game isn't paused, and copies the run's wall
 * colour to the sprite on each frame, paused or not.
 */
namespace Cinderclimb;

/// <summary>The fan at the foot of the fan zone.</summary>
public sealed class EoloController : Component
{
    public static readonly Template Template =
        new("eolo", root => root.Add(new EoloController { blades = root.Cycles("terrain/fan", DrawOrder.Fan, 20) }));

    public required SpriteCycle blades { get; init; }

    protected override void OnFrame()
    {
        Owner.Get<SpriteRenderer>().Color = GameController.instance.wallColor;
        if (!GameController.instance.gamePaused) blades.Tick();
    }
}

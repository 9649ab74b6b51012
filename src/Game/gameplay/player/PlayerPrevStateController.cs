namespace Cinderclimb;

/// <summary>Marks where the player last rested: the end of a shield's bounce, and the place of a revive.</summary>
public sealed class PlayerPrevStateController : Component
{
    public static readonly Template Template = new("PlayerPrevState", root =>
    {
        root.Shows("effects/marker", DrawOrder.Marker, Accent.Yellow);
        root.Add(new FrameAnimator { Playing = Animation.Of(WorldVocabulary.Art("effects/marker"), 20) });
        root.Collides(Tags.prevPos, Layers.Pickups, Hitbox.Tile);
        root.Add<PlayerPrevStateController>();
    });

    public TimerWallController? onTimerWall { get; set; }
    public RotorController? onRotor { get; set; }
}

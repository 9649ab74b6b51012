/*
 * Builds the player object: the template's callback gives the root a renderer, a hitbox and the
 * controller that drives them, and hands the controller its sounds. Plain clips play at the pitch
 * they are asked for, while those wrapped in RisingSound climb with each quick repeat.
 */
namespace Cinderclimb;

public sealed partial class PlayerController
{
    /// <summary>Seconds within which the next one sounds higher.</summary>
    const float PickupStreak = 0.1f, TramplinStreak = 0.3f;

    /// <summary>
    /// The initializer runs before the outer Add, so the renderer and hitbox are already on the
    /// root when the controller joins it.
    /// </summary>
    public static readonly Template Template = new("Player", root => root.Add(new PlayerController
    {
        sr = root.Add(new SpriteRenderer { Order = DrawOrder.Player }),
        hitbox = root.Collides(Tags.player, Layers.Player, Hitbox.Player),
        jumpAudio = Assets.Clip("player/jump"),
        landAudio = Assets.Clip("player/land"),
        portalAudio = Assets.Clip("player/portal"),
        exitAudio = Assets.Clip("player/exit"),
        deathAudio = Assets.Clip("player/death"),
        reviveAudio = Assets.Clip("player/revive"),
        newZoneStartAudio = Assets.Clip("player/zone-start"),
        newZoneEndAudio = Assets.Clip("player/zone-end"),
        starAudio = Assets.Clip("pickups/star"),
        dotAudio = new RisingSound(Assets.Clip("pickups/dot"), PickupStreak),
        coinAudio = new RisingSound(Assets.Clip("pickups/coin"), PickupStreak),
        iceAudio = new RisingSound(Assets.Clip("pickups/ice"), PickupStreak),
        tramplinAudio = new RisingSound(Assets.Clip("player/portal"), TramplinStreak),
    }));
}

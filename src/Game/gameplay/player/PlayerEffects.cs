/*
 * Shared effect templates that the player's code plays at a place or on an object, adjusting the
 * spawned effect where needed.
 */
namespace Cinderclimb;

/// <summary>The templates of the effects that the player leaves.</summary>
public static class PlayerEffects
{
    public static readonly Template Jump = SpriteEffect.Of("PlayerJump", "jump", order: DrawOrder.Trail);

    /// <summary>
    /// RaiseDust turns each landing like the player and tints it with the run's active colour, its
    /// sparks fading from 0.9 alpha to 0.
    /// </summary>
    public static readonly Template Landing = SpriteEffect.Of("PlayerLanding", "landing",
        sparks: () => Sparks.Burst("spark", count: 6, speed: 0.7f, life: 0.3f, heading: (10, 170)));

    public static readonly Template Death = SpriteEffect.Of("PlayerDeath", "death",
        sparks: () => Sparks.Burst("chip", count: 22, speed: 1.6f, life: 0.9f));

    public static readonly Template Save = SpriteEffect.Of("PlayerSave", "save");
    /// <summary>
    /// A teleport plays this twice, on the portal and on its partner.
    /// </summary>
    public static readonly Template PortalEnter = SpriteEffect.Of("PortalEnter", "portal-enter", Accent.Yellow);
    public static readonly Template Shield = SpriteEffect.Of("PlayerShield", "shield", Accent.Yellow, looped: true);

    /// <summary>Puffs of dust from running feet.</summary>
    public static readonly Template Run1 = SpriteEffect.Of("PlayerRun1", "run1"), Run2 = SpriteEffect.Of("PlayerRun2", "run2");
}

/*
 * Declares the visuals of the maze as static templates, shared by the code that plays them. Each
 * but the wall chips goes through SpriteEffect.Of, which joins a frame-by-frame drawing with
 * optional particles and sound and works out how long the object lives. The first argument is the
 * pool key, so it must differ from template to template even where two share a drawing.
 */
namespace Cinderclimb;

/// <summary>The effects of the maze and its inhabitants.</summary>
public static class Effects
{
    const string SmashSound = "effects/smash";

    /// <summary>
    /// The lambda makes new Particles for each object built. The effect lasts for the longer of 0.3
    /// seconds and its frames at 20 a second.
    /// </summary>
    public static readonly Template DotPick =
        SpriteEffect.Of("eDotPick", "dot-pick", Accent.Yellow, sparks: () => Sparks.Burst("spark", 3, 0.5f, 0.3f));

    public static readonly Template CoinPick =
        SpriteEffect.Of("eCoinPick", "coin-pick", Accent.Yellow, sparks: () => Sparks.Burst("spark", 8, 0.9f, 0.45f));

    public static readonly Template PowerupPick =
        SpriteEffect.Of("ePowerupPick", "powerup-pick", Accent.Yellow, sparks: () => Sparks.Burst("chip", 14, 1.4f, 0.6f));

    public static readonly Template IceDestroy =
        SpriteEffect.Of("eIceDestroy", "ice-destroy", Accent.Yellow, sparks: () => Sparks.Burst("shard", 7, 1.1f, 0.5f));

    /// <summary>
    /// With no sparks its life time is 0, so it ends with its last frame.
    /// </summary>
    public static readonly Template PowerupGlow = SpriteEffect.Of("ePowerup", "powerup-glow", rate: 12, order: DrawOrder.Pickups);
    public static readonly Template BrickFlash = SpriteEffect.Of("eBrickFlash", "brick-flash");
    public static readonly Template BrickClose = SpriteEffect.Of("eBrickClose", "brick-flash", sound: "effects/brick-build");
    public static readonly Template CannonAttack = SpriteEffect.Of("eCannonAttack", "cannon-attack", Accent.Green);
    public static readonly Template BulletBang = SpriteEffect.Of("eBulletBang", "bullet-bang", Accent.Green);

    /// <summary>Something that the player broke.</summary>
    public static readonly Template Smash = SpriteEffect.Of("eSmash", "ice-destroy", sparks: Pieces, sound: SmashSound);

    /// <summary>The same without the sound, for what breaks far away or many at a time.</summary>
    public static readonly Template Crumble = SpriteEffect.Of("eCrumble", "ice-destroy", sparks: Pieces);

    /// <summary>
    /// Looped effects wrap round their frames and get no life time, so whoever plays one must also
    /// remove it.
    /// </summary>
    public static readonly Template SnakeExit = SpriteEffect.Of("eSnakeExit", "snake-exit", looped: true);
    public static readonly Template SnakeExitVertical =
        SpriteEffect.Of("eSnakeExitVertical", "snake-exit-vertical", looped: true);

    /// <summary>Chips that spray to the right from a wall's face until they are removed.</summary>
    public static readonly Template WallDamage = new("eWallDamage", root =>
    {
        // Area has no width, so the chips start on an upright line, and Rate keeps them coming
        // where a burst would stop.
        root.Add(new Particles
        {
            Frames = WorldVocabulary.Art("effects/chip"),
            Order = DrawOrder.Effects,
            Rate = 30,
            Speed = (0.3f, 0.9f),
            Lifetime = (0.25f, 0.5f),
            Heading = (-55, 55),
            Area = new Vector2(0, DataManager.tileSize),
            Gravity = new Vector2(0, -1.5f),
        });
        root.Add<GameSuperObject>();
    });

    static Particles Pieces() => Sparks.Burst("chip", 12, 1.2f, 0.55f);
}

/*
 * Fires a bullet each time GameController raises DoCannonsShot, to which the cannon subscribes on
 * reset and from which it withdraws on removal or destruction. A shot shows the firing sprite
 * until shotTimer runs out, then Rest brings back the resting look. A change of Freeze cuts that
 * short.
 */
namespace Cinderclimb;

/// <summary>Fires a bullet on every cannon beat.</summary>
public sealed class CannonController : GameSuperObject
{
    public static readonly Template Template = new("cannon", root =>
    {
        root.Shows("enemies/cannon", DrawOrder.Walls);
        root.Collides(Tags.wall, Layers.Walls, Hitbox.Tile);
        root.Add(new CannonController { sprites = WorldVocabulary.Art("enemies/cannon") });
    });

    const float shotTime = 0.2f;

    Ticker colorTicker = Ticker.ForColor;
    bool frozen;
    float shotTimer;

    /// <summary>At rest, and firing.</summary>
    public required IReadOnlyList<Sprite> sprites { get; init; }

    public Vector2 direction { get; set; } = Vector2.UnitX;

    public void DoShot()
    {
        // Halfway round, it would fire sideways out of its barrel, between two lanes and into its own rider.
        if (rc is { rotationInProgress: true }) return;
        // Keeps the loudest of the cannons that fire together: 0.3 after 0.7 leaves 0.7.
        gc.shotCannonVolume = MathF.Max(gc.shotCannonVolume, Loudness);
        (sr.Sprite, sr.Color, shotTimer) = (sprites[1], gc.greenColor, shotTime);

        var muzzle = Owner.LocalPosition + direction * tileSize;
        Effects.CannonAttack.Play(Owner.Parent, muzzle).TurnedLike(Owner);
        var bullet = BulletController.Template.Take<BulletController>(Owner.Parent, muzzle);
        bullet.moveDirection = direction;
        // Comes after the direction is set, because the bullet's reset turns it to face that way.
        bullet.Reset();
    }

    /// <summary>
    /// Keeps the line of fire in step with the barrel when the cannon is turned.
    /// </summary>
    public override void OnRotated(int turn) => direction = QuarterTurn.Of(direction, turn);

    protected override void OnReset()
    {
        Face(direction);
        frozen = FreezeIsOn;
        Rest();
        // Removing first leaves a single subscription however often the cannon is reset; two would
        // fire two bullets a beat.
        GameController.DoCannonsShot -= DoShot;
        GameController.DoCannonsShot += DoShot;
    }

    protected override void OnUpdate()
    {
        if (frozen != FreezeIsOn)
        {
            frozen = !frozen;
            Rest();
        }
        else if (shotTimer > 0)
        {
            if (Countdown.Tick(ref shotTimer)) Rest();
        }
        else if (colorTicker.Tick()) sr.Color = gc.wallColor;
    }

    protected override void OnRemove(bool addEffect) => GameController.DoCannonsShot -= DoShot;

    /// <summary>
    /// The event is static and would go on calling a destroyed cannon, so this covers an end that
    /// did not pass through OnRemove.
    /// </summary>
    protected override void OnDestroyed() => GameController.DoCannonsShot -= DoShot;

    void Rest()
    {
        (sr.Sprite, sr.Color, shotTimer) = (sprites[0], gc.wallColor, 0);
        colorTicker.Restart();
    }
}

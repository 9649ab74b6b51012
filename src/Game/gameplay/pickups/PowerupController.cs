/*
 * Switches on the power-up of its kind when collected, in place of the score and coins that a coin
 * would give. The four templates differ only in kind and drawing. While it is in play, a ticker
 * starts a glow under it every 0.85 seconds, and UpdateColor keeps the latest glow in the pickup's
 * own tint.
 */
namespace Cinderclimb;

/// <summary>A pickup that switches a power-up on.</summary>
public sealed class PowerupController : CoinController
{
    public static readonly Template CoinAddict = TemplateOf(Powerup.CoinAddict, "pickups/coin-addict");
    public static readonly Template Freeze = TemplateOf(Powerup.Freeze, "pickups/freeze");
    public static readonly Template Magnet = TemplateOf(Powerup.Magnet, "pickups/magnet");
    public static readonly Template ScoreBoost = TemplateOf(Powerup.ScoreBooster, "pickups/score-boost");

    Ticker glowTicker = new(0.85f);
    SpriteEffect? glow;

    public Powerup kind { get; init; } = Powerup.Undefined;

    protected override void UpdateColor()
    {
        base.UpdateColor();
        // A finished glow may have been recycled under another parent, so it is tinted only while
        // it is still a child here.
        if (glow?.Owner.Parent == Owner) glow.Tinted(sr.Color);
    }

    protected override void AplyReward() => gc.ActivatePowerup(kind, true, Owner.Position.Y);

    protected override void OnReset()
    {
        base.OnReset();
        RemoveChildren();
        glow = null;
        glowTicker.Restart();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (glowTicker.Tick()) glow = Effects.PowerupGlow.Play(Owner).Tinted(sr.Color);
    }

    protected override void OnFixedUpdate() { }

    protected override void OnRemove(bool addEffect)
    {
        base.OnRemove(addEffect);
        RemoveChildren();
        // Runs also when the pickup is removed without being taken; when taken, it follows
        // ActivatePowerup.
        gc.ResetPowerupTimer();
    }

    static Template TemplateOf(Powerup kind, string art) => new($"bonus{kind}", root =>
    {
        root.Shows(art, DrawOrder.Pickups);
        root.Collides(Tags.powerup, Layers.Pickups, Hitbox.Pickup);
        root.Add(new PowerupController { kind = kind, sprites = WorldVocabulary.Art(art), removalEffect = Effects.PowerupPick });
    });
}

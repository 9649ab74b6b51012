namespace Cinderclimb;

/// <summary>A dot, and the root of everything that the player touches rather than crashes into.</summary>
public class DotController : GameSuperObject
{
    public static readonly Template Template = new("dot", root =>
    {
        root.Shows("pickups/dot", DrawOrder.Pickups);
        root.Collides(Tags.dot, Layers.Pickups, Hitbox.Pickup);
        root.Add(new DotController { removalEffect = Effects.DotPick });
    });

    const float MagnetSqrRadius = 2.5f * tileSize * (2.5f * tileSize);

    /// <summary>The share of the remaining way that the Magnet pulls in one step.</summary>
    const float MagnetPull = 0.3f;

    Ticker colorTicker = Ticker.ForColor;
    SceneObject? targetTransform;

    public Template? removalEffect { get; init; }

    protected virtual int additionalScoreValue => 0;
    protected virtual int coinsValue => 0;

    public void AplyRewardAndRemove()
    {
        AplyReward();
        RemoveWithEffect(true);
    }

    protected virtual void UpdateColor() => sr.Color = gc.dotColor;

    protected virtual void AplyReward()
    {
        var model = DataManager.Instance;
        model.currentScore += gc.scoreMultiplier + additionalScoreValue;
        if (coinsValue > 0) model.ChangeCoinsCountBy(coinsValue * gc.coinMultiplier, true);
    }

    protected override void OnReset()
    {
        targetTransform = null;
        colorTicker.Restart();
        UpdateColor();
    }

    protected override void OnUpdate()
    {
        if (colorTicker.Tick()) UpdateColor();
    }

    /// <summary>The Magnet's pull, which all but dots and coins switch off.</summary>
    protected override void OnFixedUpdate()
    {
        if (targetTransform != null) Owner.Position = Vector2.Lerp(Owner.Position, targetTransform.Position, MagnetPull);
        else if (gc.IsPowerupActive(Powerup.Magnet) && SqrDistanceToPlayer <= MagnetSqrRadius) targetTransform = playerTransform;
    }

    protected override void OnRemove(bool addEffect)
    {
        targetTransform = null;
        if (addEffect) removalEffect?.PlayAt(Owner).Sparkling(gc.yellowColor, gc.activeColor);
    }
}

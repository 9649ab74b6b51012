namespace Cinderclimb;

// The tide of lava: its height and speed.
public sealed partial class GameController
{
    /// <summary>Below the player: where the lava sinks back to, the most it lags, and where it begins to slow down.</summary>
    const float SafeDistance = 10.5f * tileSize, LongestLag = 17 * tileSize, MercyDistance = 3 * tileSize;

    /// <summary>World units a second.</summary>
    const float lavaSpeedInverted = 3;

    const float LavaAcceleration = 0.01425f, LavaDrag = 1 / 30f;
    const float HiddenLavaY = -100;

    /// <summary>The height of the surface.</summary>
    float lavaOffesetY = -SafeDistance;

    /// <summary>The lava is sinking.</summary>
    bool lavaInvert;

    /// <summary>World units a second. A run whose greatest speed is 0 has no lava.</summary>
    float lavaSpeed, lavaSpeedInit, lavaSpeedMax;

    public required SceneObject lava { get; init; }

    /// <summary>The lava rises, and with it traps, shooters and the climb's countdowns are at work.</summary>
    public bool lavaActive { get; private set; }

    /// <summary>The surface's height above the middle of the screen.</summary>
    public float lavaHeight => lava.LocalPosition.Y - cTransform.LocalPosition.Y;

    public void ActivateLava(bool activate)
    {
        dm.energyUsed = true;
        if (activate == lavaActive || activate && (bonusZoneActive != NoBonusZone || tutorPart > 0)) return;
        lavaActive = activate;
        DelayShots();
    }

    public void InvertLava() => lavaInvert = true;

    void SetConstantLava(float speed)
    {
        lavaSpeedInit = lavaSpeedMax = lavaSpeed = speed;
        if (speed != 0) return;
        lava.LocalPosition = new Vector2(cTransform.LocalPosition.X, HiddenLavaY);
        lava.Active = false;
    }

    void UpdateLava()
    {
        if (lavaSpeedMax == 0) return;
        float playerY = playerController.position.Y;
        if (lavaInvert) lavaInvert = SinkLava(playerY - (generateBonusSections ? LongestLag : SafeDistance));
        else if (lavaActive) RaiseLava(playerY);
        // The picture moves in whole pixels of its art.
        float shownY = MathF.Truncate(lavaOffesetY * Sprite.PixelsPerUnit) / Sprite.PixelsPerUnit;
        lava.LocalPosition = new Vector2(cTransform.LocalPosition.X, shownY);
    }

    /// <summary>Answers whether the lava is still above the target.</summary>
    bool SinkLava(float target)
    {
        if (lavaOffesetY > target) lavaOffesetY = MathF.Max(target, lavaOffesetY - Clock.DeltaTime * lavaSpeedInverted);
        return lavaOffesetY > target;
    }

    void RaiseLava(float playerY)
    {
        float dt = Clock.DeltaTime;
        float pace = IsPowerupActive(Powerup.Freeze) ? 0 : MathF.Min(1, ((playerY - lavaOffesetY) / MercyDistance + 1) / 2);
        // However fast it is tuned, no step carries it past the height at which its pace is 0.
        float highest = MathF.Max(lavaOffesetY, playerY + MercyDistance);
        lavaOffesetY = Math.Clamp(lavaOffesetY + pace * dt * lavaSpeed, playerY - LongestLag, highest);
        if (lavaSpeed < lavaSpeedMax)
            lavaSpeed = MathF.Min(lavaSpeed + dt * (LavaAcceleration - lavaSpeed * LavaDrag), lavaSpeedMax);
    }
}

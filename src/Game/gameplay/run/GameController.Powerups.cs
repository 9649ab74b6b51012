namespace Cinderclimb;

// The five power-ups, their countdowns, and the wait for the next pickup in the climb.
public sealed partial class GameController
{
    /// <summary>Seconds left, and in all, by power-up.</summary>
    readonly float[] powerupTime = new float[(int)Powerup.Count], powerupTimeInit = new float[(int)Powerup.Count];

    float _shieldCooldown, powerupCooldownTime;

    /// <summary>The start of each power-up, and then the end of any.</summary>
    public required IReadOnlyList<AudioClip> powerupsAudios { get; init; }

    /// <summary>Seconds before another shield may be raised.</summary>
    public float shieldCooldown => _shieldCooldown;

    /// <summary>The pickup that the level builder is to place next.</summary>
    public Powerup addPowerup { get; set; } = Powerup.Undefined;

    /// <summary>The dots that the level builder is still to turn into coins.</summary>
    public int dotsToCoinsCount { get; set; }

    public bool IsPowerupActive(Powerup powerup) => powerupTime[(int)powerup] > 0;

    /// <summary>The share of its time that a power-up has left.</summary>
    public float PowerupValue(Powerup powerup) =>
        IsPowerupActive(powerup) ? powerupTime[(int)powerup] / powerupTimeInit[(int)powerup] : 0;

    /// <param name="pwOffsetY">The height of the pickup, from which on dots turn into coins.</param>
    public void ActivatePowerup(Powerup powerup, bool activate, float pwOffsetY)
    {
        if (!activate)
        {
            EndPowerup(powerup);
            if (powerup == Powerup.Shield) StartShieldCooldown();
        }
        else if (powerup == Powerup.CoinAddict)
        {
            dotsToCoinsCount = dm.pwCoinAddictEffect;
            ChangeDotsToCoinsFromPosition(pwOffsetY);
        }
        else StartPowerup(powerup);

        BlinkGameWithColor(yellowColor, longBlinck: false);
        Play(powerupsAudios[(int)(activate ? powerup : Powerup.Count)]);
    }

    /// <summary>Starts the wait for the next pickup; the last has been collected or left behind.</summary>
    public void ResetPowerupTimer()
    {
        addPowerup = Powerup.Undefined;
        powerupCooldownTime = Countdown.Draw(powerupCooldown, powerupCooldownVar);
    }

    void ReadPowerupDurations()
    {
        powerupTimeInit[(int)Powerup.Shield] = dm.pwShieldEffect;
        powerupTimeInit[(int)Powerup.Freeze] = dm.pwFreezeEffect;
        powerupTimeInit[(int)Powerup.Magnet] = dm.pwMagnetEffect;
        powerupTimeInit[(int)Powerup.ScoreBooster] = dm.pwScoreBoosterEffect;
    }

    void StartPowerup(Powerup powerup)
    {
        switch (powerup)
        {
            case Powerup.Shield: playerController.SetShieldActive(true); break;
            case Powerup.ScoreBooster: scoreMultiplier = dm.playerLevel + dm.powerupScoreAdd; break;
            case Powerup.Freeze:
                generateSnakesSections = false;
                UseFrozenPair();
                RestartPulses();
                RemoveMonkeys();
                break;
        }
        powerupTime[(int)powerup] = powerupTimeInit[(int)powerup];
        hud.ActivatePowerup(powerup);
    }

    void EndPowerup(Powerup powerup)
    {
        powerupTime[(int)powerup] = 0;
        switch (powerup)
        {
            case Powerup.Shield: playerController.SetShieldActive(false); break;
            case Powerup.ScoreBooster: scoreMultiplier = dm.playerLevel; break;
            case Powerup.Freeze: Thaw(); break;
        }
    }

    /// <summary>Ends them all without a sound, a blink or a shield's cooldown.</summary>
    void RemoveAllPowerups()
    {
        for (var powerup = Powerup.Shield; powerup < Powerup.Count; powerup++)
            if (IsPowerupActive(powerup)) EndPowerup(powerup);
    }

    void StartShieldCooldown()
    {
        _shieldCooldown = dm.pwShieldCooldown;
        hud.ActivateShieldCooldown();
    }

    void ChangeDotsToCoinsFromPosition(float fromPositionY)
    {
        foreach (var dot in Scenes.FindTagged(Tags.dot))
        {
            if (dotsToCoinsCount <= 0) return;
            if (dot.Position.Y <= fromPositionY - tileSize / 2) continue;
            levelLoader.AddCoinAtPosition(dot.LocalPosition);
            dot.Get<GameSuperObject>().RemoveWithEffect(false);
            dotsToCoinsCount--;
        }
    }

    void UpdatePowerups()
    {
        Countdown.Tick(ref _shieldCooldown);
        if (zoneChanged) return;
        for (var powerup = Powerup.Shield; powerup < Powerup.Count; powerup++)
            if (Countdown.Tick(ref powerupTime[(int)powerup])) ActivatePowerup(powerup, false, 0);
    }

    void UpdatePickupCountdown()
    {
        if (IsPowerupActive(Powerup.Freeze) || IsPowerupActive(Powerup.Magnet) || IsPowerupActive(Powerup.ScoreBooster)) return;
        if (Countdown.Tick(ref powerupCooldownTime)) AddPowerup();
    }

    void AddPowerup()
    {
        int total = powerupAddictChance + powerupFreezeChance + powerupMagnetChance + powerupScoreChance;
        if (total < 1) return;
        int draw = Rng.Range(0, total);
        addPowerup = (draw -= powerupAddictChance) < 0 ? Powerup.CoinAddict
            : (draw -= powerupFreezeChance) < 0 ? Powerup.Freeze
            : draw < powerupMagnetChance ? Powerup.Magnet
            : Powerup.ScoreBooster;
    }
}

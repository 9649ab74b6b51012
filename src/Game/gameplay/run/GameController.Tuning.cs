/*
 * Keeps this run's own copies of the tuned numbers, so that a mask changes them without touching
 * the DataManager. ReadTuning copies the base values and then lets Apply scale them or set a flag
 * for each feature of the active mask. StartGame calls it before it draws the power-up and bonus
 * zone countdowns, which would otherwise miss the mask's effect.
 */
namespace Cinderclimb;

// The tuned numbers that the worn mask may change for this run.
public sealed partial class GameController
{
    float powerupCooldown, powerupCooldownVar, zoneBonusCooldown, zoneBonusCooldownVar;
    int powerupAddictChance, powerupFreezeChance, powerupMagnetChance, powerupScoreChance;
    bool disableSnakes, disableMonkeys;

    /// <summary>The chance that a coin's place holds a coin and not a dot.</summary>
    public float coinChance { get; private set; }

    public float bonusCoinChance { get; private set; }

    void ReadTuning()
    {
        (coinChance, bonusCoinChance) = (dm.coinChance, dm.bonusCoinChance);
        (powerupCooldown, powerupCooldownVar) = (dm.powerupCooldown, dm.powerupCooldownVar);
        (powerupAddictChance, powerupFreezeChance) = (dm.powerupAddictChance, dm.powerupFreezeChance);
        (powerupMagnetChance, powerupScoreChance) = (dm.powerupMagnetChance, dm.powerupScoreChance);
        (zoneBonusCooldown, zoneBonusCooldownVar) = (dm.zoneBonusCooldown, dm.zoneBonusCooldownVar);
        // Must follow the copying above, which would overwrite the mask's changes. Features that
        // touch the same number multiply: two that shorten a cooldown by 20 percent leave 0.64 of
        // it.
        foreach (var feature in dm.MaskFeatures(dm.activeMaskIndex)) Apply(feature);
    }

    void Apply(MaskFeature feature)
    {
        // The value is a percentage: 20 gives 1.2 for more and 0.8 for sooner.
        float more = 1 + feature.value * 0.01f, sooner = 1 - feature.value * 0.01f;
        switch (feature.type)
        {
            case MaskFeatureType.MoreCoins:
                coinChance *= more;
                bonusCoinChance *= more;
                break;
            case MaskFeatureType.MoreAddicts: Favour(ref powerupAddictChance); break;
            case MaskFeatureType.MoreFreezes: Favour(ref powerupFreezeChance); break;
            case MaskFeatureType.MoreMagnets: Favour(ref powerupMagnetChance); break;
            case MaskFeatureType.MoreBoosters: Favour(ref powerupScoreChance); break;
            case MaskFeatureType.MoreBonusSections:
                zoneBonusCooldown *= sooner;
                zoneBonusCooldownVar *= sooner;
                break;
            case MaskFeatureType.NoSnakes: disableSnakes = true; break;
            case MaskFeatureType.NoMonkeys: disableMonkeys = true; break;
        }

        void Favour(ref int weight)
        {
            // Multiplies before the whole-number division, which drops the fraction: a weight of
            // 15 with a value of 25 gives 1875 / 100, so 18.
            weight = weight * (100 + feature.value) / 100;
            // The countdown is shared by the power-ups, so favouring one kind brings them all
            // sooner.
            powerupCooldown *= sooner;
            powerupCooldownVar *= sooner;
        }
    }
}

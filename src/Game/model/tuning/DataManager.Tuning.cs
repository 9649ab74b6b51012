/*
 * Gives the rest of the game its balance numbers as typed properties over RSettings. Plain
 * settings are read by key; settings that grow with a power-up's level or the number of roulette
 * plays are lists, read through IntAt at an index taken from the player's saved state. The zone
 * queries use IntAt, FloatAt and ReadInts as well. KindsAndValues splits twice, at spaces and then
 * at colons, so "1:20 7" gives (1, 20) and (7, 0).
 */
namespace Cinderclimb;

// The tuned numbers by name. Each is read anew every time.
public sealed partial class DataManager
{
    /// <summary>World units a second. Outside these, a dash leaves the maze backwards or outruns its building.</summary>
    const float SlowestDash = 0.1f, FastestDash = 20;

    /// <summary>
    /// Nothing is cached from here on, so two reads can differ if the settings change between them.
    /// Code that needs a steady number through a run should keep its own copy.
    /// </summary>
    public int allDotsReward => RSettings.GetInt(RSettings.AllDotsReward);
    public int videoReward => RSettings.GetInt(RSettings.VideoAdReward);
    public int pwShieldCost => RSettings.GetInt(RSettings.ShieldCost);
    public int pwShieldsCountMax => RSettings.GetInt(RSettings.ShieldsCountMax);
    public int energyMax => RSettings.GetInt(RSettings.EnergyMax);
    public int energyCooldown => RSettings.GetInt(RSettings.EnergyCooldown);
    public int energyRefillCost => RSettings.GetInt(RSettings.EnergyRefillCost);
    public int spinCost => RSettings.GetInt(RSettings.ChestCost);
    public int spinMax => RSettings.GetInt(RSettings.ChestMax);
    public int spinCooldown => RSettings.GetInt(RSettings.ChestCooldown);
    public int rouletteMoneyBaseValue => RSettings.GetInt(RSettings.RouletteMoneyBaseValue);
    public int rouletteMoneyBoxMin => RSettings.GetInt(RSettings.RouletteMoneyBoxMin);
    public int rouletteMoneyBoxMax => RSettings.GetInt(RSettings.RouletteMoneyBoxMax);
    public int rouletteBoxChanceMask => RSettings.GetInt(RSettings.RouletteBoxChanceMask);
    public int rouletteBoxChanceMoney => RSettings.GetInt(RSettings.RouletteBoxChanceMoney);
    public int rouletteBoxChanceShields => RSettings.GetInt(RSettings.RouletteBoxChanceShields);
    public int rouletteBoxChanceEnergy => RSettings.GetInt(RSettings.RouletteBoxChanceEnergy);
    public int revivesCountStages => RSettings.GetInt(RSettings.RevivesCountStages);
    public int revivesCountStory => RSettings.GetInt(RSettings.RevivesCountStory);
    public int powerupAddictChance => RSettings.GetInt(RSettings.PowerupAddictChance);
    public int powerupFreezeChance => RSettings.GetInt(RSettings.PowerupFreezeChance);
    public int powerupMagnetChance => RSettings.GetInt(RSettings.PowerupMagnetChance);
    public int powerupScoreChance => RSettings.GetInt(RSettings.PowerupScoreChance);
    public int powerupScoreAdd => RSettings.GetInt(RSettings.PowerupScoreAdd);
    public int askNotificationDelay => RSettings.GetInt(RSettings.AskNotificationDelay);

    public float pwShieldEffect => RSettings.GetFloat(RSettings.ShieldDuration);
    public float pwShieldCooldown => RSettings.GetFloat(RSettings.ShieldCooldown);
    /// <summary>
    /// Clamped here, so that callers get a usable speed whatever the settings hold: 0 becomes 0.1
    /// and 25 becomes 20. The default of 5 passes unchanged.
    /// </summary>
    public float playerSpeed => Math.Clamp(RSettings.GetFloat(RSettings.PlayerSpeed), SlowestDash, FastestDash);
    public float reviveTimeout => RSettings.GetFloat(RSettings.ReviveTimeout);
    public float powerupCooldown => RSettings.GetFloat(RSettings.PowerupCooldown);
    public float powerupCooldownVar => RSettings.GetFloat(RSettings.PowerupCooldownVar);
    public float lavaSpeedInit => RSettings.GetFloat(RSettings.LavaSpeedInit);
    public float lavaSpeedMax => RSettings.GetFloat(RSettings.LavaSpeedMax);
    public float coinChance => RSettings.GetFloat(RSettings.CoinChance);
    public float bonusCoinChance => RSettings.GetFloat(RSettings.BonusCoinChance);
    public float snakeSpeed => RSettings.GetFloat(RSettings.SnakeSpeed);
    public float zoneBonusCooldown => RSettings.GetFloat(RSettings.ZoneBonusCooldown);
    public float zoneBonusCooldownVar => RSettings.GetFloat(RSettings.ZoneBonusCooldownVar);

    public bool notifyFreeSpins => RSettings.GetBool(RSettings.NotifyFreeSpins);
    public bool notifyFullEnergy => RSettings.GetBool(RSettings.NotifyFullEnergy);
    public bool notifyAfterEmptyEnergy => RSettings.GetBool(RSettings.NotifyAfterEmptyEnergy);
    public bool notifyEnergyFirst => RSettings.GetBool(RSettings.NotifyEnergyFirst);
    public bool rateViaUrl => RSettings.GetBool(RSettings.RateViaUrl);
    public bool upgradeForAds => RSettings.GetBool(RSettings.UpgradeForAds);

    /// <summary>
    /// Levels count from 1 and list elements from 0, hence the minus 1 in these eight. The cost is
    /// that of leaving the current level: with the default list, level 3 reads element 2, which is
    /// 800. At level 10 the nine costs have run out and the last, 5000, is returned, so a cost
    /// alone doesn't tell that the top level is reached.
    /// </summary>
    public int pwCoinAddictUpgradeCost => IntAt(RSettings.UpgradeCoinAddictCost, pwCoinAddictLevel - 1);
    public int pwFreezeUpgradeCost => IntAt(RSettings.UpgradeFreezeCost, pwFreezeLevel - 1);
    public int pwMagnetUpgradeCost => IntAt(RSettings.UpgradeMagnetCost, pwMagnetLevel - 1);
    public int pwScoreBoosterUpgradeCost => IntAt(RSettings.UpgradeScoreBoosterCost, pwScoreBoosterLevel - 1);
    /// <summary>
    /// The effect belongs to the level the player has now, not to the next one: by default level 3
    /// gives 15 here. The effect lists have ten elements, one more than the cost lists.
    /// </summary>
    public int pwCoinAddictEffect => IntAt(RSettings.CoinAddictEffect, pwCoinAddictLevel - 1);
    public int pwFreezeEffect => IntAt(RSettings.FreezeDuration, pwFreezeLevel - 1);
    public int pwMagnetEffect => IntAt(RSettings.MagnetDuration, pwMagnetLevel - 1);
    public int pwScoreBoosterEffect => IntAt(RSettings.ScoreBoosterDuration, pwScoreBoosterLevel - 1);

    /// <summary>
    /// The number of plays is itself the index. By default the first play reads 100, the second 50,
    /// and the third and all later ones 0. Restarting the tutorial sets the count to 0 and so
    /// starts the list again.
    /// </summary>
    public int rouletteWinChances => IntAt(RSettings.RouletteWinChances, roulettePlaysCount);
    /// <summary>
    /// Reviving is free until the tutorial is complete; the stage is read from the preferences at
    /// each call.
    /// </summary>
    public int reviveCost => tutorialComplete ? RSettings.GetInt(RSettings.ReviveCost) : 0;

    /// <summary>
    /// Clamping lets a short list serve any higher index: its last element is repeated. Use it only
    /// where that is the wish; IsBonusZoneEnabled, for one, must not clamp.
    /// </summary>
    static int IntAt(string key, int index) => RSettings.GetInt(key, index, clampIndex: true);

    /// <summary>
    /// The same for lists of fractional numbers, such as the cooldowns of the zones.
    /// </summary>
    static float FloatAt(string key, int index) => RSettings.GetFloat(key, index, clampIndex: true);

    /// <summary>The elements of a list, read leniently: one without digits is 0.</summary>
    static int[] ReadInts(string list, char separator = ' ') => Array.ConvertAll(list.Split(separator), StringExt.ToInt);

    /// <summary>A list of "kind:value" elements; a bare kind has the value 0.</summary>
    static IEnumerable<(byte Kind, int Value)> KindsAndValues(string list) => list.Split(' ')
        .Select(element => ReadInts(element, ':'))
        .Select(fields => ((byte)fields[0], fields.ElementAtOrDefault(1)));
}

/*
 * Ties a timed power-up to its own fields of the model, so that one piece of code can read and
 * upgrade it without a switch. Of builds the record from delegates rather than values. They go to
 * DataManager at each call, so a kept record doesn't go stale.
 */
namespace Cinderclimb;

/// <summary>Where the model keeps a timed power-up's level and next price, and the event that an upgrade logs.</summary>
sealed record PowerupUpgrade(Func<int> Level, Action<int> SetLevel, Func<int> Cost, string UpgradedEvent)
{
    public const int MaxLevel = 10;

    static DataManager dm => DataManager.Instance;

    /// <summary>
    /// A power-up without an entry here, such as the shield, throws.
    /// </summary>
    public static PowerupUpgrade Of(Powerup powerup) => powerup switch
    {
        Powerup.CoinAddict => new(() => dm.pwCoinAddictLevel, level => dm.pwCoinAddictLevel = level,
            () => dm.pwCoinAddictUpgradeCost, AnalyticsKeys.upgraded_addict),
        Powerup.Freeze => new(() => dm.pwFreezeLevel, level => dm.pwFreezeLevel = level,
            () => dm.pwFreezeUpgradeCost, AnalyticsKeys.upgraded_freeze),
        Powerup.Magnet => new(() => dm.pwMagnetLevel, level => dm.pwMagnetLevel = level,
            () => dm.pwMagnetUpgradeCost, AnalyticsKeys.upgraded_magnet),
        Powerup.ScoreBooster => new(() => dm.pwScoreBoosterLevel, level => dm.pwScoreBoosterLevel = level,
            () => dm.pwScoreBoosterUpgradeCost, AnalyticsKeys.upgraded_score),
        _ => throw new ArgumentOutOfRangeException(nameof(powerup), powerup, "This power-up has no levels"),
    };
}

/*
 * Decides from saved values and settings whether a rating request or a refill offer may appear; a
 * check itself saves nothing.
 */
namespace Cinderclimb;

// When the player may be asked for a rating, or offered a refill.
public sealed partial class DataManager
{
    public bool rateUsDone { get => GetFlag(PrefKeys.RateUsDone); set => SetFlag(PrefKeys.RateUsDone, value); }
    public string rateUsUrl => RSettings.GetString(RSettings.RateUsUrlAndroid);

    public int outOfEnergyCount
    {
        get => Prefs.GetInt(PrefKeys.OutOfEnergyCount);
        set => Prefs.SetInt(PrefKeys.OutOfEnergyCount, value);
    }

    /// <summary>
    /// The count starts at 1 and the list at 0, so a count of 1 reads entry 0.
    /// </summary>
    public bool canShowRefillPopup =>
        outOfEnergyCount > 0 && RSettings.GetString(RSettings.ShowRefillMap, outOfEnergyCount - 1, clampIndex: false).ToInt() > 0;

    /// <summary>
    /// Whole entries are compared, so a 12 in the list doesn't match stage 2.
    /// </summary>
    public bool ShowRateUsAfterStage(int stageNumber) => !rateUsDone
        && RSettings.GetString(RSettings.RateUsLevels).Split(' ').Contains(FormattableString.Invariant($"{stageNumber}"));

    public bool ShowRateUsAfterLevel(int level) =>
        !rateUsDone && RSettings.GetString(RSettings.RateUsMap, level - 1, clampIndex: true).ToInt() > 0;
}

using System.Globalization;

namespace Cinderclimb;

// The daily bonus, the day's allowance of videos, and the gift chest after a stage.
public sealed partial class DataManager
{
    /// <summary>Whole days of the time manager's. A new player's first bonus is due at once.</summary>
    public int daysFromLastDailyReward
    {
        get
        {
            if (!TimeManager.Instance.IsReady()) return 0;
            int today = TimeManager.Instance.CurrentDay();
            int claimed = Prefs.GetInt(PrefKeys.DailyRewardDay, today - 1);
            Prefs.SetInt(PrefKeys.DailyRewardDay, claimed);
            Log.Info($"today: {today}");
            Log.Info($"daystamp: {claimed}");
            return Math.Max(0, today - claimed);
        }
    }

    public bool dailyVideoAvailable => IsBelowDailyVideoLimit() && AdvertisingManager.Instance.IsVideoAvailable;

    public int freeChestsOpened
    {
        get => Prefs.GetInt(PrefKeys.FreeChestsOpened);
        set => Prefs.SetInt(PrefKeys.FreeChestsOpened, value);
    }

    public bool freeChests1Opened
    {
        get => GetFlag(PrefKeys.FreeChests1Opened);
        set => SetFlag(PrefKeys.FreeChests1Opened, value);
    }

    public bool freeChests2Opened
    {
        get => GetFlag(PrefKeys.FreeChests2Opened);
        set => SetFlag(PrefKeys.FreeChests2Opened, value);
    }

    /// <summary>The chest after a stage opens without a video.</summary>
    public bool giftChestIsFree => tutorialComplete
        ? freeChestsOpened < RSettings.GetInt(RSettings.FreeChestsCount)
        : tutorialStage == TutorialStage.Roulette;

    public void ResetDailyReward()
    {
        int today = TimeManager.Instance.CurrentDay();
        Prefs.SetInt(PrefKeys.DailyRewardDay, today);
        Log.Info($"ResetDailyReward: {today}");
    }

    public void DailyVideoViewsIncrease() => Prefs.SetInt(PrefKeys.DailyVideoViews, Prefs.GetInt(PrefKeys.DailyVideoViews) + 1);

    /// <summary>The count starts over at the device's local midnight. A negative limit is none.</summary>
    static bool IsBelowDailyVideoLimit()
    {
        int limit = RSettings.GetInt(RSettings.AdsDailyVideoLimit);
        if (limit < 0) return true;
        string daySaved = Prefs.GetString(PrefKeys.DailyVideoDate);
        string today = Clock.LocalNow.ToString("yyyy.MM.dd", CultureInfo.InvariantCulture);
        EngineLog.Info($"daySaved: {daySaved}, today: {today}");
        if (daySaved != today)
        {
            Prefs.SetString(PrefKeys.DailyVideoDate, today);
            Prefs.SetInt(PrefKeys.DailyVideoViews, 0);
        }
        return Prefs.GetInt(PrefKeys.DailyVideoViews) < limit;
    }
}

namespace Cinderclimb;

/// <summary>Hands out shields. Those of an unfinished tutorial are stored only when it completes.</summary>
static class ShieldReward
{
    public static int Owned => DataManager.Instance.pwShieldsCount + DataManager.Instance.tutorShields;

    /// <summary>Reports a shield that was had for a video outside the shop.</summary>
    public static void LogVideo()
    {
        AnalyticsManager.Instance.LogBkGameEvent(AnalyticsKeys.watched_video + AnalyticsKeys._shield);
        AnalyticsManager.Instance.LogBkGameEvent(AnalyticsKeys.bought_shield + AnalyticsKeys._video);
    }

    public static void Give(int count)
    {
        var dm = DataManager.Instance;
        if (dm.tutorialComplete) dm.pwShieldsCount += count;
        else dm.tutorShields += count;
    }
}

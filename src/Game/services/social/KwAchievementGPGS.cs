/*
 * Turns an achievement from the Java side into the game's own form, with progress as a percentage,
 * and reports progress through KwSocialGPGS.
 */
namespace Cinderclimb;

/// <summary>An achievement: its description, and how far the player has come.</summary>
public sealed class KwAchievementGPGS
{
    public KwAchievementGPGS() { }

    public KwAchievementGPGS(KwNativeAchievement native)
    {
        (id, title, achievedDescription, points) = (native.id, native.name, native.description, (int)native.xpValue);
        (state, type, currentSteps, totalSteps) = (native.state, native.type, native.currentSteps, native.totalSteps);
        lastReportedDate = native.Date;
        // An achievement without steps is either 0 or 100. With steps, 3 of 4 gives 75, and a
        // total of 0 leaves 0 instead of dividing by it. The 100.0 keeps fractions: 1 of 3 gives
        // 33.33, not 33.
        if (!IsIncremental) percentCompleted = completed ? 100 : 0;
        else if (totalSteps > 0) percentCompleted = 100.0 * currentSteps / totalSteps;
    }

    public string id { get; set; } = "";
    public double percentCompleted { get; set; }
    public DateTime lastReportedDate { get; }
    public string title { get; } = "";
    public string achievedDescription { get; } = "";
    public int points { get; }
    public int currentSteps { get; }
    public int totalSteps { get; }
    public KwAchievementState state { get; }
    public KwAchievementType type { get; }

    public string unachievedDescription => achievedDescription;
    public Texture? image => null;
    public bool completed => state == KwAchievementState.Unlocked;
    public bool hidden => state == KwAchievementState.Hidden;
    public bool IsIncremental => type == KwAchievementType.Incremental;

    public void ReportProgress(Action<bool>? callback)
    {
        // Thrown before anything is sent, so the callback doesn't run; check IsIncremental before
        // calling.
        if (IsIncremental) throw new NotImplementedException("An incremental achievement is reported in steps, not in percent");
        KwSocialGPGS.Instance.ReportProgress(id, percentCompleted, callback);
    }
}

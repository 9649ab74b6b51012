/*
 * Answers the calls for sign-in, scores and achievements by writing to the log; what it keeps is a
 * flag in DataManager and one number per achievement in Prefs. The completion methods take the
 * outcome of a request as arguments, and a successful sign-in leads on to ReportScore with the
 * stored best score.
 */
namespace Cinderclimb;

/// <summary>The facade of the platform's game services. With none behind it, it signs in, shows and sends nothing.</summary>
public sealed partial class PluginManager : SingletonV2<PluginManager>
{
    const string LogPrefix = "GameServices: ";
    const string AchievementKeyPrefix = "GLDP_ACHIEVEMENT_";

    protected override void Initialize() => Owner.Persistent = true;

    public void AuthenticatePlayer()
    {
        DataManager.Instance.playGamesCanceled = false;
    }

    public void AuthenticationCompletion(bool success, string? error)
    {
        Log.Green(LogPrefix + (success ? "Authentication successful" : $"Failed to authenticate with error: {error}"));
        if (success) ReportScore(DataManager.Instance.bestScore);
    }

    public void ReportScore(int score) => Log.Green($"{LogPrefix}ReportScore: {score}");

    public void ReportScoreCompletion(bool success, string? error) =>
        Log.Green(LogPrefix + (success ? "Report score successful" : $"Failed to report score with error: {error}"));

    public void ShowLeaderboard() => Log.Green($"{LogPrefix}ShowLeaderboard");

    public void ShowAchievements() => Log.Green($"{LogPrefix}ShowAchievements");

    public void GameServiceViewClosed(string? error) => Log.Green($"{LogPrefix}GameServiceViewClosed with error: {error}");

    /// <summary>Progress is reported as it comes; only a deficit is carried over to the next call.</summary>
    public void ReportAchievementProgress(int index, int value)
    {
        Log.Green($"{LogPrefix}Increase achievement progress: {index}, value:{value}");
        string key = FormattableString.Invariant($"{AchievementKeyPrefix}{index}");
        int sum = Prefs.GetInt(key) + value;
        // A stored 0 and a value of -3 give -3, which isn't reported; a 2 after it gives -1, still
        // held back; a 1 after that gives 0, and the report goes out.
        if (sum >= 0) Log.Green($"{LogPrefix}Report achievement: {index}, value:{value}");
        // Caps the stored number at 0, so it holds nothing but a debt, and progress already
        // reported isn't counted again.
        Prefs.SetInt(key, Math.Min(sum, 0));
    }

    public void ReportAchievementProgressCompletion(bool success, string? error) =>
        Log.Green(LogPrefix + (success ? "Report achievement successful" : $"Failed to report achievement with error: {error}"));

    public void OpenSharingDialog(string message) { }
}

namespace Cinderclimb.Engine;

/// <summary>A service that signs the player in and keeps scores and achievements. Callbacks learn whether it worked.</summary>
public interface ISocialPlatform
{
    /// <summary>The platform that the game chose; none until one is activated.</summary>
    static ISocialPlatform? Active { get; set; }

    void Authenticate(Action<bool>? callback);
    void ReportScore(long score, string leaderboardId, Action<bool>? callback);
    void ReportProgress(string achievementId, double percent, Action<bool>? callback);
    void LoadScores(ILeaderboard board, Action<bool>? callback);
    bool GetLoading(ILeaderboard board);
    void ShowAchievementsUI();
    void ShowLeaderboardUI();
}

namespace Cinderclimb.Engine;

/// <summary>A leaderboard of a social platform.</summary>
public interface ILeaderboard
{
    bool loading { get; }

    /// <summary>The callback learns whether scores arrived.</summary>
    void LoadScores(Action<bool>? callback);
}

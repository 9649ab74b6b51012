/*
 * Loads a board's rows and then, with a second request, the player's own score. LoadScores and
 * LoadLocalUserScore both go through Load, which raises the loading flag, and end in Finish, which
 * lowers it before running the callback.
 */
namespace Cinderclimb;

/// <summary>A leaderboard of the game services. It stays <see cref="loading"/> until the Java side answers.</summary>
public sealed class KwLeaderboardGPGS : ILeaderboard
{
    const string NoFilters = "The game services choose a board's rows by its type alone";

    public string id { get; set; } = "";
    public string title { get; } = "Default";
    public uint maxRange { get; } = 25;
    public TimeScope timeScope { get; set; } = TimeScope.AllTime;
    public KwLeaderboardType leaderboardType { get; set; }
    public bool loading { get; private set; }
    public KwScoreGPGS? localUserScore { get; private set; }
    public KwScoreGPGS[]? scores { get; private set; }

    public Range range
    {
        get => throw new NotImplementedException(NoFilters);
        set => throw new NotImplementedException(NoFilters);
    }

    public int userScope
    {
        get => throw new NotImplementedException(NoFilters);
        set => throw new NotImplementedException(NoFilters);
    }

    public void SetUserFilter(string[] userIds) => throw new NotImplementedException(NoFilters);

    public void LoadScores(Action<bool>? callback) => Load(leaderboardType, loaded =>
    {
        // A failed load keeps the rows of an earlier one, though it still reports failure.
        scores = loaded ?? scores;
        // A board of type CurrentPlayer needs no second request. For other types the callback
        // waits for LoadLocalUserScore.
        if (loaded != null && leaderboardType != KwLeaderboardType.CurrentPlayer) LoadLocalUserScore(callback);
        else Finish(callback, success: loaded != null);
    });

    public void LoadLocalUserScore(Action<bool>? callback) => Load(KwLeaderboardType.CurrentPlayer, loaded =>
    {
        // No answer or an empty one leaves the earlier own score in place. Success depends on the
        // board's rows alone, so a player without a score still gets true.
        if (scores != null && loaded is [var own, ..]) localUserScore = own;
        Finish(callback, success: scores != null);
    });

    void Load(KwLeaderboardType type, Action<KwScoreGPGS[]?> loaded)
    {
        loading = true;
        KwSocialGPGS.RequestScores(id, new LeaderboardConfiguration(type, timeScope, (int)maxRange), loaded);
    }

    void Finish(Action<bool>? callback, bool success)
    {
        loading = false;
        callback?.Invoke(success);
    }
}

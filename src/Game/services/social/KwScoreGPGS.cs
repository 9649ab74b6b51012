/*
 * Copies a native score into a leaderboard row once, at construction, turning missing text into
 * empty strings and casting the native rank to int.
 */
namespace Cinderclimb;

/// <summary>One row of a leaderboard.</summary>
public sealed class KwScoreGPGS(string leaderboard, KwNativeScore native)
{
    public string leaderboardID { get; set; } = leaderboard;
    public long value { get; set; } = native.score;
    public DateTime date { get; } = native.Date;
    public string formattedValue { get; } = native.displayScore ?? "";
    public string userID { get; } = native.playerId ?? "";
    public int rank { get; } = (int)native.rank;

    public void ReportScore(Action<bool>? callback) { }
}

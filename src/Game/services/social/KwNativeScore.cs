/*
 * Carries one leaderboard row as an immutable value, with its time in Unix milliseconds and a
 * culture-independent text form.
 */
using static System.FormattableString;

namespace Cinderclimb;

/// <summary>A score as the Java side writes it.</summary>
public readonly record struct KwNativeScore(long score, long timestampMillis, string? displayScore, string? playerId, long rank)
{
    /// <summary>
    /// In UTC; 0 gives the epoch itself.
    /// </summary>
    public DateTime Date => DateTime.UnixEpoch.AddMilliseconds(timestampMillis);

    public override string ToString() =>
        Invariant($"[KwNativeScore] score = {score}, timestampMillis = {timestampMillis}, displayScore = {displayScore}, ")
        + Invariant($"playerId = {playerId}, rank = {rank}");
}

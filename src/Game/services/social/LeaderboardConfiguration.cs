namespace Cinderclimb;

/// <summary>Whose scores a board holds: the player's own, those around it, or the best.</summary>
public enum KwLeaderboardType { CurrentPlayer, Centered, Top }

/// <summary>What new leaderboards start with.</summary>
public readonly record struct LeaderboardConfiguration(KwLeaderboardType leaderboardType, TimeScope timeScope, int rowCount);

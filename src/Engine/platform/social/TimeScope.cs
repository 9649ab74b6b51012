namespace Cinderclimb.Engine;

/// <summary>How far back a leaderboard looks.</summary>
public enum TimeScope { Day, Week, AllTime }

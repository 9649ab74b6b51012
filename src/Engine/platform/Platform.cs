namespace Cinderclimb.Engine;

/// <summary>The kind of system that the game runs on.</summary>
public enum Platform { Desktop, Android, IOS }

namespace Cinderclimb.Engine;

/// <summary>The gravity of a log line. An error means a fault in the game, and fails a test.</summary>
public enum LogLevel { Info, Warning, Error }

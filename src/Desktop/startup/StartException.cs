namespace Cinderclimb.Desktop;

/// <summary>A reason why the game can't start, in one line for the player.</summary>
sealed class StartException(string reason) : Exception(reason);

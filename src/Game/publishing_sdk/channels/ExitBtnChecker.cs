namespace Cinderclimb;

/// <summary>Marks a button that leaves the game, for the channels that look for one.</summary>
public sealed class ExitBtnChecker : Component;

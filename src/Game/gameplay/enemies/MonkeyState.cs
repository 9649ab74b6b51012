namespace Cinderclimb;

/// <summary>Where a monkey is in its visit. It begins as <see cref="Undefined"/>, waiting above the screen.</summary>
public enum MonkeyState : byte { Undefined, Enter, Exit, Idle, Attack }

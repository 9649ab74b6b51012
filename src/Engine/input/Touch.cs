namespace Cinderclimb.Engine;

/// <summary>What a finger did.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One thing that a finger did in this frame, in screen pixels from the bottom left.</summary>
/// <param name="Delta">The movement since the finger's last touch.</param>
/// <param name="FromKeys">A key made this gesture. It is meant for the run, and never presses a button.</param>
public readonly record struct Touch(
    int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta = default, bool FromKeys = false);

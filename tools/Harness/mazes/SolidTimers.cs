namespace Cinderclimb.Harness;

/// <summary>The timer walls that are solid, newest first, as a list that compares by value.</summary>
public sealed record SolidTimers(Cell Cell, float SecondsLeft, SolidTimers? Older)
{
    /// <summary>Times are rounded down to this, so that spots which hardly differ count as one.</summary>
    const float Grain = 0.125f;

    public float UntilFirstOpens => Older?.UntilFirstOpens ?? SecondsLeft;

    public bool Holds(Cell cell, float inSeconds) =>
        SecondsLeft > inSeconds && (cell == Cell || Older?.Holds(cell, inSeconds) == true);

    public SolidTimers? After(float seconds) => MathF.Floor((SecondsLeft - seconds) / Grain) * Grain is > 0 and var left
        ? new SolidTimers(Cell, left, Older?.After(seconds))
        : null;
}

namespace Cinderclimb;

/// <summary>A repeating countdown of frame time that keeps its remainder. Hold it in a field that isn't read-only.</summary>
public struct Ticker(float period)
{
    readonly float period = period;
    float left = period;

    /// <summary>How often an object that follows the run's palette reads it again.</summary>
    public static Ticker ForColor => new(0.1f);

    public void Restart() => left = period;

    /// <summary>Counts this frame off, and answers whether a period ran out.</summary>
    public bool Tick()
    {
        left -= Clock.DeltaTime;
        if (left > 0) return false;
        left += period;
        return true;
    }
}

namespace Cinderclimb;

/// <summary>A repeating countdown of frame time that keeps its remainder. Hold it in a field that isn't read-only.</summary>
public struct Ticker(float period)
{
    readonly float period = period;
    float left = period;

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

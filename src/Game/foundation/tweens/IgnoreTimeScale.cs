namespace Cinderclimb;

/// <summary>A component with a real-time clock of its own.</summary>
public class IgnoreTimeScale : Component
{
    const double Resolution = 0.00001;
    const float LongestDelta = 1;

    double lastRealTime, actual;
    bool timeStarted;

    /// <summary>As of the last <see cref="UpdateRealDeltaTime"/>.</summary>
    public float RealTime { get; private set; }

    /// <summary>
    /// The real seconds since the last call, or since it was enabled. What rounding cuts off comes with the next.
    /// </summary>
    public float UpdateRealDeltaTime()
    {
        double elapsed = timeStarted ? Math.Max(Clock.RealTime - lastRealTime, 0) + actual : 0;
        actual = elapsed % Resolution;
        (timeStarted, lastRealTime, RealTime) = (true, Clock.RealTime, (float)Clock.RealTime);
        return MathF.Min((float)(elapsed - actual), LongestDelta);
    }

    protected override void OnEnabled() => (timeStarted, lastRealTime) = (true, Clock.RealTime);
}

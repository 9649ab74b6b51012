namespace Cinderclimb;

/// <summary>An opacity on its way from one value to another. Hold it in a field that isn't read-only.</summary>
/// <param name="power">1 for an even fade, 2 for one that starts slowly.</param>
public struct Fade(float from, float to, float seconds, int power = 1)
{
    /// <summary>The share of the time that is left.</summary>
    float rest = 1;

    public readonly bool IsRunning => rest > 0;

    /// <summary>Counts this frame off, and answers the opacity.</summary>
    public float Step()
    {
        rest = seconds > 0 ? MathF.Max(0, rest - Clock.DeltaTime / seconds) : 0;
        return float.Lerp(from, to, MathF.Pow(1 - rest, power));
    }
}

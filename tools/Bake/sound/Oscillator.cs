namespace Cinderclimb.Bake;

/// <summary>One running wave. Its steps are rounded over a sample, which keeps high notes free of aliasing.</summary>
struct Oscillator(Oscillator.Shape shape, float width, int seed)
{
    public enum Shape { Sine, Triangle, Square, Saw, Noise }

    float phase;
    uint noise = (uint)seed * 2654435761 | 1;

    /// <summary>The next sample. Both <paramref name="step"/> and <paramref name="phaseOffset"/> are in cycles.</summary>
    public float Next(float step, float phaseOffset = 0)
    {
        float at = Wrap(phase + phaseOffset);
        phase = Wrap(phase + step);
        return shape switch
        {
            Shape.Sine => MathF.Sin(MathF.Tau * at),
            Shape.Triangle => 1 - 4 * MathF.Abs(Wrap(at + 0.25f) - 0.5f),
            Shape.Square => Saw(Wrap(at + width), step) - Saw(at, step),
            Shape.Saw => Saw(at, step),
            _ => Noise(),
        };
    }

    static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    static float Saw(float at, float step)
    {
        float justAfter = MathF.Max(0, 1 - at / step), justBefore = MathF.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + justAfter * justAfter - justBefore * justBefore;
    }

    float Noise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        // Louder than the other shapes, as most of it is always filtered away.
        return 3f * (int)noise / int.MaxValue;
    }
}

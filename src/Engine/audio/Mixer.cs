namespace Cinderclimb.Engine;

/// <summary>Adds the playing sources up into one stereo signal.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Above this level the sum is bent towards 1 instead of being cut off.</summary>
    const float Knee = 0.8f;

    /// <summary>
    /// Held while mixing, which a host may do on a thread of its own, and while a source changes what it plays.
    /// </summary>
    [KeptAcrossRestarts] internal static readonly Lock Gate = new();

    internal static List<AudioSource> Sources => field ??= [];

    /// <summary>Fills the block with the next frames (left, right), and moves the sources on by as many.</summary>
    public static void Render(Span<Vector2> block)
    {
        block.Clear();
        lock (Gate)
        {
            foreach (var source in Sources) source.MixInto(block);
        }
        foreach (ref var frame in block) frame = new Vector2(Limit(frame.X), Limit(frame.Y));
    }

    internal static void Skip(float seconds)
    {
        foreach (var source in Sources) source.Skip(seconds * (double)SampleRate);
    }

    static float Limit(float sample) => MathF.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
}

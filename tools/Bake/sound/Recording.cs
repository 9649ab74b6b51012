/*
 * Holds samples as floats, scales them to a wanted loudness and writes them as a WAV file. AtLevel
 * belongs before Save, since its check of the peak is what makes the samples fit into 16 bits. The
 * channels share one gain, which keeps the stereo balance.
 */
using System.Runtime.InteropServices;
using static System.FormattableString;

namespace Cinderclimb.Bake;

/// <summary>Finished sound: one or two channels of equal length, with full scale at 1.</summary>
sealed record Recording(float[][] Channels)
{
    public const int Rate = 44100;

    const float LoudnessWindow = 0.05f, Silence = 1e-6f;

    public int Length => Channels[0].Length;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Scales the sound so that its loudest moment has an RMS of <paramref name="level"/> dB.</summary>
    public Recording AtLevel(float level, SourceLine source)
    {
        float loudness = Channels.Max(Loudness);
        if (loudness < Silence) throw source.Fault("this makes no sound");
        float gain = MathF.Pow(10, level / 20) / loudness, peak = 0;
        // Scales the arrays in place, so the recording returned is this one.
        foreach (float[] channel in Channels)
            foreach (ref float sample in channel.AsSpan())
                peak = MathF.Max(peak, MathF.Abs(sample *= gain));
        // The level named is the highest that fits: a peak of 2 at level=-6 is 6.02 dB too high,
        // so it says -12.0.
        return peak <= 1 ? this : throw source.Fault(Invariant($"this clips above level={level - 20 * MathF.Log10(peak):0.0}"));
    }

    /// <summary>Writes a WAV file of 16-bit PCM.</summary>
    public void Save(string path)
    {
        short[] pcm = new short[Length * Channels.Length];
        // Interleaves the channels: in stereo, left sample i lands at 2i and right sample i at 2i
        // + 1.
        foreach (var (side, channel) in Channels.Index())
            for (int i = 0; i < channel.Length; i++)
                pcm[i * Channels.Length + side] = (short)MathF.Round(channel[i] * short.MaxValue);

        int frameBytes = Channels.Length * sizeof(short), dataBytes = Length * frameBytes;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size counts what follows it: 36 more bytes of header, then the data.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)Channels.Length);
        file.Write(Rate);
        file.Write(Rate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(dataBytes);
        file.Write(MemoryMarshal.AsBytes(pcm.AsSpan()));
    }

    /// <summary>
    /// Slides a window of 2205 samples, adding the newest square and dropping the oldest, and
    /// returns the RMS at the loudest position. A sound shorter than the window is still divided by
    /// all of it, so a brief click measures as quiet.
    /// </summary>
    static float Loudness(float[] samples)
    {
        int window = Samples(LoudnessWindow);
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window) energy -= samples[i - window] * samples[i - window];
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }
}

using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Cinderclimb.Engine;

/// <summary>A sound in memory: 16-bit samples at the mixer's rate, with the channels interleaved.</summary>
public sealed class AudioClip(string name, short[] samples, int channels)
{
    const int HeaderLength = 44, ChannelsOffset = 22;

    public string Name => name;

    /// <summary>Seconds.</summary>
    public float Length => (float)FrameCount / Mixer.SampleRate;

    internal int FrameCount => samples.Length / channels;

    /// <summary>Reads the plain kind of WAV file that the content build writes.</summary>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> file) => new(name,
        MemoryMarshal.Cast<byte, short>(file[HeaderLength..]).ToArray(), BinaryPrimitives.ReadInt16LittleEndian(file[ChannelsOffset..]));

    /// <summary>Left and right, from -1 to 1.</summary>
    internal Vector2 At(int frame) => new Vector2(samples[frame * channels], samples[frame * channels + channels - 1]) / 32768;
}

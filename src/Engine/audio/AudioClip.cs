using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Cinderclimb.Engine;

/// <summary>A sound of 16-bit samples at the mixer's rate, with the channels interleaved.</summary>
public sealed class AudioClip(string name, short[] samples, int channels)
{
    const int HeaderLength = 44, ChannelsOffset = 22;

    /// <summary>A clip of more samples stays on disk, and is read through a window of this many as it plays.</summary>
    const int WindowLength = 1 << 17;

    SafeFileHandle? file;
    int windowStart;

    public string Name => name;

    /// <summary>Seconds.</summary>
    public float Length => (float)FrameCount / Mixer.SampleRate;

    internal int FrameCount { get; private init; } = samples.Length / channels;

    /// <summary>Opens the plain kind of WAV file that the content build writes.</summary>
    public static AudioClip Open(string name, string path)
    {
        var file = File.OpenHandle(path, share: FileShare.ReadWrite | FileShare.Delete);
        Span<byte> header = stackalloc byte[HeaderLength];
        RandomAccess.Read(file, header, 0);
        int channels = BinaryPrimitives.ReadInt16LittleEndian(header[ChannelsOffset..]);
        int count = (int)(RandomAccess.GetLength(file) - HeaderLength) / sizeof(short);

        var clip = new AudioClip(name, new short[Math.Min(count, WindowLength)], channels)
        {
            FrameCount = count / channels,
            file = file,
        };
        clip.ReadWindow(0);
        if (count <= WindowLength) file.Dispose();
        return clip;
    }

    /// <summary>Left and right, from -1 to 1.</summary>
    internal Vector2 At(int frame)
    {
        // From one frame back, since the mixer reads each frame together with the next.
        if ((uint)(frame * channels - windowStart) >= samples.Length) ReadWindow(Math.Max(0, frame - 1) * channels);
        int index = frame * channels - windowStart;
        return new Vector2(samples[index], samples[index + channels - 1]) / 32768;
    }

    void ReadWindow(int start)
    {
        windowStart = start;
        RandomAccess.Read(file!, MemoryMarshal.AsBytes(samples.AsSpan()), HeaderLength + (long)start * sizeof(short));
    }
}

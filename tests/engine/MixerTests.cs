/*
 * Plays clips through AudioSource and compares the blocks that Mixer.Render mixes with sums worked
 * out by hand or with the file's own samples. Each call to Render carries on where the last one
 * stopped.
 */
using System.Runtime.InteropServices;

namespace Cinderclimb.Tests;

public class MixerTests
{
    public MixerTests() => Simulator.Start();

    [Fact]
    public void SourcesAddUpAtTheirPitchAndNeverLeaveTheRange()
    {
        // In 32nds, the looping source gives 0, 4, 8, 12, 0 and the slow one, interpolated and
        // halved, 0, 1, 2, 3, 4. At half pitch its four samples last eight frames, so it ends
        // within the block.
        var ramp = new AudioClip("ramp", [0, 4096, 8192, 12288], channels: 1);
        var slow = Source(ramp);
        (slow.Pitch, slow.Volume) = (0.5f, 0.5f);
        Source(ramp).Loop = true;
        var block = new Vector2[10];

        Mixer.Render(block);
        Assert.Equal([0, 5 / 32f, 10 / 32f, 15 / 32f, 4 / 32f], block[..5].Select(frame => frame.Y));
        Assert.False(slow.IsPlaying);

        for (int i = 0; i < 16; i++) Source(ramp);
        Mixer.Render(block);
        Assert.InRange(block.Max(frame => frame.X), 0.95f, 1);
    }

    [Fact]
    public void MusicReadFromDiskPlaysExactlyItsSamplesAcrossTheLoop()
    {
        short[] samples = MemoryMarshal.Cast<byte, short>(Assets.Bytes("Sound/music/title.wav").AsSpan(44)).ToArray();
        var music = Source(Assets.Clip("music/title"));
        (music.Loop, music.Position) = (true, 45);
        var block = new Vector2[10 * Mixer.SampleRate];

        Mixer.Render(block);

        // Samples are interleaved in pairs, and the odd ones are the Y channel.
        Assert.Equal(block.Select((_, i) => samples[(45 * Mixer.SampleRate + i) * 2 % samples.Length + 1] / 32768f),
            block.Select(frame => frame.Y));
    }

    static AudioSource Source(AudioClip clip)
    {
        var source = new SceneObject("source").Add(new AudioSource { Clip = clip });
        source.Play();
        return source;
    }
}

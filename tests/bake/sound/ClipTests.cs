/*
 * Reads the WAV files from the output folder and checks length, loudness, silence and loop points.
 * Load splits a file into one float array per channel, and Peak finds the largest magnitude in an
 * array. Effects are all the files whose path doesn't start with music, so a new effect is tested
 * without being listed, whereas music tracks must be named. Play mixes clips into one buffer for
 * the test of many sounds at once.
 */
using System.Runtime.InteropServices;
using Cinderclimb.Bake;

namespace Cinderclimb.Tests;

/// <summary>Measures the game's own clips, as the build has written them.</summary>
public sealed class ClipTests
{
    /// <summary>
    /// The samples are taken to start here, so a file with additional chunks before its data fails
    /// the size check in Load.
    /// </summary>
    const int HeaderBytes = 44;

    /// <summary>The game plays both effects and music at this share of their strength.</summary>
    const float Volume = 0.8f;

    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Resources", "Sound");

    [Fact]
    public void Every_effect_is_its_own_has_headroom_and_ends_in_the_silence_that_the_game_mutes()
    {
        var effects = SourceLine.Files(Folder, "*.wav").Select(file => Path.GetRelativePath(Folder, file)[..^".wav".Length])
            .Where(name => !name.StartsWith("music", StringComparison.Ordinal)).ToList();
        // An effect and the music together may reach 1 after scaling by Volume, so their raw sum
        // may reach 1 / 0.8 = 1.25. If the music peaked at 0.5, an effect could peak at 0.75.
        float room = 1 / Volume - Load("music/story").Channels.Max(Peak);

        Assert.NotEmpty(effects);
        // As Base64 text the files are compared by their content.
        Assert.Distinct(effects.Select(name => Convert.ToBase64String(File.ReadAllBytes(Path.Combine(Folder, $"{name}.wav")))));
        Assert.All(effects, name =>
        {
            float[] samples = Assert.Single(Load(name).Channels);
            // Index of the first sample of the final 0.08 seconds, which must be wholly silent.
            // The sample before it must already be near zero, or the cut would be heard.
            int muted = samples.Length - Recording.Samples(0.08);
            Assert.InRange(samples.Length, Recording.Samples(0.1), Recording.Samples(4));
            Assert.InRange(Peak(samples), 0.05, room);
            Assert.Equal(0, Peak(samples[muted..]));
            Assert.True(Peak([samples[0], samples[muted - 1]]) < 0.002, "it clicks");
        });
    }

    [Theory]
    [InlineData("music/title")]
    [InlineData("music/hub")]
    [InlineData("music/story")]
    public void Music_is_long_and_loops_without_a_click_or_a_gap(string name)
    {
        var music = Load(name);
        int moment = Recording.Samples(0.02);

        Assert.True(music.Length >= Recording.Samples(30));
        Assert.All(music.Channels, samples =>
        {
            float[] before = samples[^moment..], after = samples[..moment];
            // The largest step between neighbouring samples just before the end. The jump from the
            // last sample back to the first may be at most half as large again, so the seam
            // doesn't stand out.
            float usualStep = before.Zip(before.Skip(1), (first, second) => Math.Abs(second - first)).Max();
            Assert.InRange(Math.Abs(after[0] - before[^1]), 0, usualStep * 1.5);
            // A tail that is almost silent would be heard as a gap in the loop.
            Assert.InRange(Peak(before), 0.01, 1);
            Assert.InRange(Peak(samples), 0.2, 0.7);
        });
    }

    [Theory]
    [InlineData("pickups/dot")]
    [InlineData("pickups/coin")]
    [InlineData("pickups/ice")]
    public void A_dash_through_a_long_row_does_not_clip_over_the_loudest_moment_of_the_music(string pickup)
    {
        const int Row = 40;
        const double PerSecond = 42, PhysicsStep = 0.02;
        float[] mix = new float[Recording.Samples(3)];

        Play(mix, "player/jump", 0, pitch: 1.5);
        // Pickups sound on physics steps, so each time is rounded up: the first is due at 1 / 42 =
        // 0.0238 seconds and starts at 0.04. The pitch climbs from 1.02 to 1.8 over the row.
        for (int i = 1; i <= Row; i++) Play(mix, pickup, Math.Ceiling(i / PerSecond / PhysicsStep) * PhysicsStep, 1 + 0.02 * i);
        Play(mix, "pickups/star", Row / PerSecond / 2, pitch: 1);
        Play(mix, "player/land", Row / PerSecond, pitch: 1);

        // Adding the two peaks assumes that the loudest moments coincide, which is the worst case.
        Assert.InRange((Peak(mix) + Load("music/story").Channels.Max(Peak)) * Volume, 0, 1);
    }

    /// <summary>
    /// Reads the first channel at steps of pitch, so at 1.5 a clip of 300 samples fills 200 places.
    /// The sound must end within the mix, or the index runs out of range.
    /// </summary>
    static void Play(float[] mix, string name, double start, double pitch)
    {
        float[] clip = Load(name).Channels[0];
        for (int i = 0; i * pitch < clip.Length; i++) mix[Recording.Samples(start) + i] += clip[(int)(i * pitch)];
    }

    static float Peak(float[] samples) => samples.Max(Math.Abs);

    static Recording Load(string name)
    {
        byte[] file = File.ReadAllBytes(Path.Combine(Folder, $"{name}.wav"));
        int channels = BitConverter.ToInt16(file, 22);
        Assert.Equal(Recording.Rate, BitConverter.ToInt32(file, 24));
        // The size field must cover exactly what follows the header, so a truncated file fails
        // here.
        Assert.Equal(file.Length - HeaderBytes, BitConverter.ToInt32(file, 40));
        var pcm = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes));
        float[][] samples = [.. Enumerable.Range(0, channels).Select(_ => new float[(file.Length - HeaderBytes) / 2 / channels])];
        // Channels are interleaved: in a stereo file, sample 5 goes to channel 1 at place 2.
        // Dividing by 32768 maps the 16-bit range to -1 up to just below 1.
        for (int i = 0; i < pcm.Length; i++) samples[i % channels][i / channels] = pcm[i] / 32768f;
        return new Recording(samples);
    }
}

/*
 * Renders short sound and song recipes and checks the samples by measurement, or checks the error
 * a faulty recipe raises. Each test passes its source text to Render, which writes it into a
 * temporary folder and has SoundBaker bake that folder. Amplitude then measures how strongly one
 * frequency sounds in a stretch of the result. xUnit builds a new instance for each case, so no
 * case sees another's files.
 */
using Cinderclimb.Bake;

namespace Cinderclimb.Tests;

/// <summary>The synthesiser, on recipes small enough to work out by hand.</summary>
public sealed class RecipeTests : IDisposable
{
    const string Beep = "= instrument beep\nsine sustain=1\n";
    const string Arrangement = "= arrangement tempo=120 level=-12\n";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The pitch ends the recipe line, so a row can add options after it, as "300 shift=12" does:
    /// twelve semitones double 300 to 600. The slide to 800 Hz takes 0.05 s and is over before the
    /// measurement starts at 0.2 s.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#5", 554.37)]
    [InlineData("Bb3", 233.08)]
    [InlineData("300 shift=12", 600)]
    [InlineData("100>800:0.05", 800)]
    public void An_effect_sounds_at_its_pitch_and_level(string pitch, double hertz)
    {
        float[] samples = Render("a.sounds", $"= tone level=-20\nsine len=1 sustain=1 pitch={pitch}").Channels[0];

        // A sine with an RMS of -20 dB has an amplitude of 0.141.
        Assert.InRange(Amplitude(samples, hertz, 0.2, 0.8), 0.135, 0.145);
    }

    [Fact]
    public void A_high_saw_does_not_alias()
    {
        float[] samples = Render("a.sounds", "= tone level=-20\nsaw len=1 sustain=1 pitch=4000").Channels[0];

        // The eleventh harmonic folds to 100 Hz and the tenth to 4100 Hz, at a tenth of the tone in a raw saw.
        double tone = Amplitude(samples, 4000, 0.2, 0.8);
        // A raw saw would put about a tenth of the tone here, so a limit of 1/200 asks for aliases
        // twenty times weaker.
        Assert.All([100, 4100], alias => Assert.InRange(Amplitude(samples, alias, 0.2, 0.8), 0, tone / 200));
    }

    [Fact]
    public void Noise_is_the_same_in_every_build()
    {
        const string Hiss = "= hiss level=-20 room=0.3\nnoise lp=2000";

        Assert.Equal(Render("a.sounds", Hiss).Channels[0], Render("a.sounds", Hiss).Channels[0]);
    }

    [Fact]
    public void A_song_holds_rests_and_repeats_its_shorter_patterns()
    {
        // At 120 beats a minute a beat lasts 0.5 s and a bar of four beats 2 s. The steps of a bar
        // share it evenly, so the 100 of the bass lasts two beats. The second beep line is the
        // tune's second bar, which makes the one-bar bass play twice beside it.
        var song = Render("a.song", $"{Beep}= pattern tune\nbeep 400 - . 600+800\nbeep .\n= pattern bass\nbeep 100 .\n"
            + $"{Arrangement}tune bass\nbass");

        int[] pitches = [100, 400, 600, 800];
        // Leaves out 0.1 s at both ends of each beat, clear of attacks and releases. In the
        // remaining 0.3 s these pitches complete whole cycles and don't leak into each other.
        var beats = Enumerable.Range(0, 12).Select(beat => string.Join('+',
            pitches.Where(hertz => Amplitude(song.Channels[0], hertz, beat * 0.5 + 0.1, beat * 0.5 + 0.4) > 0.1)));
        // Two bars of tune and bass and one of bass alone make 12 beats, or 6 s.
        Assert.Equal(6 * Recording.Rate, song.Length);
        Assert.Equal(["100+400", "100+400", "", "600+800", "100", "100", "", "", "100", "100", "", ""], beats);
    }

    [Fact]
    public void What_rings_past_the_end_of_a_song_sounds_at_its_beginning()
    {
        const string Bell = "= instrument bell echo=0.5 room=0.5\nsine len=1\n";
        const string Song = $"{Bell}= pattern last\nbell . | . . . A4\n{Arrangement}last";

        // The note starts on the last beat, at 3.5 s of 4, so half of its one second, and its
        // echo, falls past the end. In the doubled song that tail runs naturally into the second
        // half.
        float[] once = Render("a.song", Song).Channels[0], twice = Render("a.song", $"{Song}\nlast").Channels[0];

        Assert.True(Amplitude(once, 440, 0, 0.2) > 0.01, "the note is cut at the seam");
        // The middle of the doubled song is what the seam should sound like.
        Assert.True(once.Zip(twice.Skip(once.Length)).Max(pair => Math.Abs(pair.First - pair.Second)) < 0.001);
    }

    /// <summary>
    /// Lines count from 1 and include comments. Faults that show only in the finished sound are
    /// reported at its heading: a sine at -1 dB RMS peaks 3 dB higher, at about +2 dB, and clips.
    /// </summary>
    [Theory]
    [InlineData("a.sounds", "sine", 1, "expected a heading")]
    [InlineData("a.sounds", "= a\nsine", 1, "'level' is missing")]
    [InlineData("a.sounds", "= ../a level=-20\nsine", 1, "not a name")]
    [InlineData("a.sounds", "= a level=-20\n// Why.\nkazoo", 3, "'kazoo' is not")]
    [InlineData("a.sounds", "= a level=-20\nsine lenght=1", 2, "'lenght' is not an option")]
    [InlineData("a.sounds", "= a level=-20\nsine pitch=A4>H4", 2, "'H4' is not a note")]
    [InlineData("a.sounds", "= a level=-20\nsine len=NaN", 2, "'len' must be")]
    [InlineData("a.sounds", "= a level=-20\nsine gain=0", 1, "no sound")]
    [InlineData("a.sounds", "= a level=-1\nsine", 1, "clips above")]
    [InlineData("a.sounds", "= a level=-20\nsine\n= a level=-20\nsaw", 3, "defined twice")]
    [InlineData("a.song", Beep, 1, "ends with '= arrangement'")]
    [InlineData("a.song", $"{Beep}= pattern p\nboop A4\n{Arrangement}p", 4, "'boop' is not an instrument")]
    [InlineData("a.song", $"{Beep}= pattern p\nbeep A4 . . . .\n{Arrangement}p", 4, "5 steps")]
    [InlineData("a.song", $"{Beep}= pattern p\nbeep A4 . - .\n{Arrangement}p", 4, "no note to hold")]
    [InlineData("a.song", $"{Beep}= pattern p\nbeep A4\n{Arrangement}q", 6, "'q' is not a pattern")]
    [InlineData("a.song", $"{Beep}= pattern p\nbeep x | x\n= pattern q\nbeep x | x | x\n{Arrangement}p q", 8, "repeat evenly")]
    public void A_bad_source_is_reported_at_its_line(string file, string source, int line, string reason)
    {
        string message = Assert.Throws<SourceException>(() => Render(file, source)).Message;

        Assert.Contains($"{file}({line})", message);
        Assert.Contains(reason, message);
    }

    Recording Render(string file, string source)
    {
        File.WriteAllText(Path.Combine(folder.FullName, file), source);
        // Single throws unless the folder yields exactly one recording, so a test that renders
        // twice must reuse the file name.
        return SoundBaker.RenderAll(folder.FullName).Values.Single();
    }

    /// <summary>The amplitude of one frequency between two times.</summary>
    static double Amplitude(float[] samples, double hertz, double from, double to)
    {
        // Correlates the samples with a rotating unit vector. A sine of amplitude a adds up to a/2
        // per sample whatever its phase, hence the factor of 2 at the end. Other frequencies
        // cancel out over a long enough window.
        System.Numerics.Complex sum = 0;
        for (int i = Recording.Samples(from); i < Recording.Samples(to); i++)
            sum += System.Numerics.Complex.FromPolarCoordinates(samples[i], Math.Tau * hertz * i / Recording.Rate);
        return 2 * sum.Magnitude / Recording.Samples(to - from);
    }
}

/*
 * Parses one line into a wave's settings and synthesises it by adding samples to a shared buffer.
 * Play sizes the buffer for the layer that ends last, AddTo places the layer's repeated notes in
 * it, and AddNote runs oscillators, filters and envelope for one note. The running state lives in
 * AddNote's locals, so a layer can be played again with other notes and lengths.
 */
namespace Cinderclimb.Bake;

/// <summary>One line of an effect or instrument: a wave with its envelope, sweeps and filters.</summary>
sealed class SoundLayer
{
    /// <summary>Sweeps and wobbles move once in this many samples.</summary>
    const int ControlPeriod = 16;
    /// <summary>
    /// In cycles per sample: 0.45 * 44100 is 19845 Hz, just under half the sample rate.
    /// </summary>
    const float MaxStep = 0.45f;

    readonly Oscillator.Shape shape;
    readonly Sweep? pitch, shift, lowPass, bandPass, highPass;
    readonly float[]? notes;
    readonly int count;
    readonly float? length, decay;
    readonly float start, noteStep, gain, attack, sustain, release, resonance, width;
    readonly (float Rate, float Depth) fm, vibrato, tremolo;

    public SoundLayer(SourceLine line)
    {
        // Enum.TryParse also accepts numbers, so the first character must be a letter.
        if (!char.IsLetter(line.Words[0][0]) || !Enum.TryParse(line.Words[0], ignoreCase: true, out shape))
            throw line.Fault($"'{line.Words[0]}' is not sine, triangle, square, saw or noise");
        var options = new RecipeOptions(line, skip: 1);
        pitch = options.Pitches("pitch");
        shift = options.Semitones("shift");
        notes = options.Text("notes")?.Split(',').Select(word => Tuning.Parse(line, word)).ToArray();
        // Three notes with repeat=2 make 6, played in turn. More than one makes step compulsory.
        count = (notes?.Length ?? 1) * (int)(options.Number("repeat", 1, 100) ?? 1);
        noteStep = count > 1 ? options.Required("step", 0.001f, 2) : 0;
        start = options.Number("at", 0, 10) ?? 0;
        length = options.Number("len", 0.001f, 10);
        gain = options.Number("gain", 0, 10) ?? 1;
        attack = options.Number("attack", 0.0001f, 10) ?? 0.002f;
        decay = options.Number("decay", 0.001f, 100);
        sustain = options.Number("sustain", 0, 1) ?? 0;
        release = options.Number("release", 0.001f, 10) ?? 0.015f;
        (lowPass, bandPass, highPass) = (options.Pitches("lp"), options.Pitches("bp"), options.Pitches("hp"));
        resonance = options.Number("q", 0.3f, 30) ?? ToneFilter.Flat;
        width = options.Number("width", 0.05f, 0.95f) ?? 0.5f;
        fm = options.Modulation("fm", 20);
        vibrato = options.Modulation("vibrato", 24);
        tremolo = options.Modulation("tremolo", 1);
        options.RejectUnread();
    }

    /// <summary>Sounds layers together. The note and its length serve those that have none of their own.</summary>
    public static float[] Play(SoundLayer[] layers, float note, float noteLength)
    {
        float[] mix = new float[layers.Max(layer => layer.End(noteLength))];
        foreach (var (index, layer) in layers.Index()) layer.AddTo(mix, note, noteLength, seed: index);
        return mix;
    }

    int StartOf(int index) => Recording.Samples(start + index * noteStep);

    int Duration(float noteLength) => Recording.Samples((length ?? noteLength) + release);

    /// <summary>
    /// Rounds exactly as AddTo does, so that the last span it slices still fits the mix.
    /// </summary>
    int End(float noteLength) => StartOf(count - 1) + Duration(noteLength);

    void AddTo(float[] mix, float playedNote, float noteLength, int seed)
    {
        for (int i = 0; i < count; i++)
        {
            var span = mix.AsSpan(StartOf(i), Duration(noteLength));
            // The seed varies the noise by layer and start, yet the same recipe gives the same
            // samples each time.
            AddNote(span, notes?[i % notes.Length] ?? playedNote, length ?? noteLength, seed + StartOf(i) + 1);
        }
    }

    void AddNote(Span<float> output, float note, float held, int seed)
    {
        var carrier = new Oscillator(shape, width, seed);
        var modulator = new Oscillator(Oscillator.Shape.Sine, width, seed);
        ToneFilter low = default, band = default, high = default;
        float step = 0, strength = 0;
        // Falls to 1/e in decay seconds. The default is a third of the held length, which leaves
        // roughly 5% when the hold ends.
        double fall = 1, fallPerSample = Math.Exp(-1 / ((decay ?? held / 3) * Recording.Rate));
        for (int i = 0; i < output.Length; i++)
        {
            float time = (float)i / Recording.Rate;
            // This must run at i = 0 too: a filter that has not been tuned has a scale of 0 and
            // lets nothing through.
            if (i % ControlPeriod == 0)
            {
                float wobble = vibrato.Depth * MathF.Sin(MathF.Tau * vibrato.Rate * time);
                // A layer's own pitch replaces the played note, while shift and vibrato add
                // semitones to either.
                float sounding = (pitch?.At(time, held) ?? note) + (shift?.At(time, held) ?? 0) + wobble;
                step = MathF.Min(MaxStep, Tuning.Hertz(sounding) / Recording.Rate);
                strength = gain * (1 - tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tremolo.Rate * time)));
                if (lowPass != null) low.Tune(Tuning.Hertz(lowPass.At(time, held)), resonance);
                if (bandPass != null) band.Tune(Tuning.Hertz(bandPass.At(time, held)), resonance);
                if (highPass != null) high.Tune(Tuning.Hertz(highPass.At(time, held)), ToneFilter.Flat);
            }

            if (time > attack) fall *= fallPerSample;
            float body = MathF.Min(1, time / attack) * float.Lerp(sustain, 1, (float)fall);
            // With a hold of 0.1 and a release of 0.015, the factor is a half at 0.1075 seconds
            // and 0 at 0.115.
            float envelope = body * Math.Clamp((held + release - time) / release, 0, 1);
            // The modulator runs at a multiple of the carrier's frequency. Its depth is in
            // radians, hence the division by Tau, and follows body, so the tone grows plainer as
            // the note decays.
            float sample = carrier.Next(step, fm.Depth > 0 ? modulator.Next(step * fm.Rate) * fm.Depth * body / MathF.Tau : 0);
            if (lowPass != null) sample = low.Next(sample).Low;
            if (bandPass != null) sample = band.Next(sample).Band;
            if (highPass != null) sample = high.Next(sample).High;
            // The envelope follows the filters, so their ringing fades out with the note instead
            // of being cut off.
            output[i] += sample * envelope * strength;
        }
    }
}

namespace Cinderclimb.Bake;

/// <summary>Pitches are note numbers, in semitones with A4 (440 Hz) at 69, so that a glide sounds even.</summary>
static class Tuning
{
    public const float A4 = 69;

    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - A4) / 12);

    /// <summary>Reads a note name ("C#4", "Bb2") or a frequency in hertz.</summary>
    public static float Parse(SourceLine line, string word)
    {
        if (word is [>= '0' and <= '9', ..])
        {
            return line.Parse(word) is >= 10 and <= 16000 and var hertz
                ? A4 + 12 * MathF.Log2(hertz / 440)
                : throw line.Fault($"'{word}' is not from 10 to 16000 Hz");
        }
        if (word is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var sign, >= '0' and <= '8' and var octave])
            throw line.Fault($"'{word}' is not a note");
        int accidental = sign switch { "#" => 1, "b" => -1, _ => 0 };
        return 12 * (octave - '0' + 1) + "C D EF G A B".IndexOf(letter) + accidental;
    }
}

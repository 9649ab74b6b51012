namespace Cinderclimb.Bake;

/// <summary>What one instrument plays in a pattern.</summary>
sealed class SongPart(Instrument instrument)
{
    /// <summary>Divides into halves down to thirty-seconds, and into triplets.</summary>
    public const int TicksPerBar = 96;

    const float SoftHit = 0.45f;

    /// <summary>A note or chord, timed in ticks from the part's beginning.</summary>
    public readonly record struct Note(float[] Pitches, int Start, int End, float Strength);

    public Instrument Instrument => instrument;
    public List<Note> Notes { get; } = [];
    public int Ticks { get; private set; }

    /// <summary>Appends the bars that follow the instrument's name on a line.</summary>
    public void Append(SourceLine line)
    {
        foreach (string bar in string.Join(' ', line.Words.Skip(1)).Split('|'))
        {
            string[] steps = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (steps.Length == 0 || TicksPerBar % steps.Length != 0)
                throw line.Fault($"a bar does not divide into {steps.Length} steps");
            foreach (string step in steps) Append(line, step, TicksPerBar / steps.Length);
        }
    }

    void Append(SourceLine line, string step, int length)
    {
        int start = Ticks;
        Ticks += length;
        switch (step)
        {
            case ".":
                break;
            case "-":
                if (Notes.Count == 0 || Notes[^1].End != start) throw line.Fault("'-' has no note to hold");
                Notes[^1] = Notes[^1] with { End = Ticks };
                break;
            case "x" or "o":
                Notes.Add(new Note([Tuning.A4], start, Ticks, step == "x" ? 1 : SoftHit));
                break;
            default:
                Notes.Add(new Note([.. step.Split('+').Select(word => Tuning.Parse(line, word))], start, Ticks, 1));
                break;
        }
    }
}

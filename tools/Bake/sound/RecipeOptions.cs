/*
 * Splits a line's words into keys and values up front, then converts and checks each value when it
 * is asked for. The readers all go through Text, which removes the key, so a second read of it
 * finds nothing. Callers read the options they know and then call RejectUnread, which faults on a
 * key that remains.
 */
using static System.FormattableString;

namespace Cinderclimb.Bake;

/// <summary>The "key=value" words of a line. Reading one takes it, so what is left at the end is a misspelling.</summary>
sealed class RecipeOptions
{
    readonly SourceLine line;
    readonly Dictionary<string, string> values = [];

    public RecipeOptions(SourceLine line, int skip)
    {
        this.line = line;
        foreach (string word in line.Words.Skip(skip))
        {
            if (word.Split('=') is not [var key, var value]) throw line.Fault($"'{word}' is not key=value");
            if (!values.TryAdd(key, value)) throw line.Fault($"'{key}' is given twice");
        }
    }

    public string? Text(string key) => values.Remove(key, out string? value) ? value : null;

    public float? Number(string key, float min, float max) => Text(key) is { } text ? Within(key, text, min, max) : null;

    public float Required(string key, float min, float max) => Number(key, min, max) ?? throw line.Fault($"'{key}' is missing");

    /// <summary>
    /// vibrato=5,0.3 gives a rate of 5 and a depth of 0.3. Without the key both are 0.
    /// </summary>
    public (float Rate, float Depth) Modulation(string key, float maxDepth) => Text(key)?.Split(',') switch
    {
        null => default,
        [var rate, var depth] => (Within(key, rate, 0, 1000), Within(key, depth, 0, maxDepth)),
        _ => throw line.Fault($"'{key}' takes a rate and a depth"),
    };

    /// <summary>A sweep of frequencies, as note numbers.</summary>
    public Sweep? Pitches(string key) => Sweep(key, word => Tuning.Parse(line, word));

    public Sweep? Semitones(string key) => Sweep(key, word => Within(key, word, -60, 60));

    public void RejectUnread()
    {
        if (values.Count > 0) throw line.Fault($"'{values.Keys.First()}' is not an option here");
    }

    Sweep? Sweep(string key, Func<string, float> parse)
    {
        // C4>C5:0.2 glides between two points in 0.2 seconds. Without the time, Seconds stays null
        // and the sweep lasts as long as the note.
        if (Text(key)?.Split(':', 2) is not { } parts) return null;
        return new Sweep([.. parts[0].Split('>').Select(parse)], parts is [_, var time] ? Within(key, time, 0.001f, 10) : null);
    }

    /// <summary>
    /// A NaN would fail the comparisons and be rejected as well.
    /// </summary>
    float Within(string key, string word, float min, float max) => line.Parse(word) is var value && value >= min && value <= max
        ? value
        : throw line.Fault(Invariant($"'{key}' must be from {min} to {max}"));
}

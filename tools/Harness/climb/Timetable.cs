/*
 * Records spans of time per cell, joined on entry where they meet, so that each query can test one
 * span at a time.
 */
namespace Cinderclimb.Harness;

/// <summary>When something holds of each cell, in seconds from now.</summary>
sealed class Timetable
{
    /// <summary>Spans that are nearer than this are one.</summary>
    const float Seam = 0.001f;

    readonly Dictionary<Cell, List<(float From, float To)>> spans = [];

    public void Add(Cell cell, float from, float to)
    {
        if (!spans.TryGetValue(cell, out var known)) spans[cell] = known = [];
        // Only the last span can grow, so a cell's spans should come in order of their start: (1,
        // 2) after (0, 1) leaves (0, 2).
        if (known is [.., var last] && from >= last.From && from <= last.To + Seam)
            known[^1] = (last.From, MathF.Max(last.To, to));
        else known.Add((from, to));
    }

    public bool Ever(Cell cell) => spans.ContainsKey(cell);

    public bool AtAnyTime(Cell cell, float from, float to) =>
        spans.TryGetValue(cell, out var known) && known.Exists(span => span.From <= to && span.To >= from);

    /// <summary>
    /// One span must cover the whole stretch, which is why Add joins them.
    /// </summary>
    public bool AllTheTime(Cell cell, float from, float to) =>
        spans.TryGetValue(cell, out var known) && known.Exists(span => span.From <= from && span.To >= to);
}

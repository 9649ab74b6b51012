/*
 * Prints a maze row by row, top row first, as two grids side by side: the plain drawing, and a
 * copy with marks laid over it. It is an iterator, so nothing is computed until the lines are
 * read.
 */
using Cinderclimb.Bake;

namespace Cinderclimb.Harness;

/// <summary>A maze's drawing for its designer, beside a copy that shows the faults and where the player can go.</summary>
public static class MarkedDrawing
{
    const string Key = "? fault   o resting place   - passed   , never passed";

    /// <summary>
    /// Several characters may stand for one tile code; the first is kept, since ToDictionary throws
    /// on a repeated key.
    /// </summary>
    static readonly Dictionary<byte, char> Signs =
        MazeLegend.Codes.DistinctBy(sign => sign.Value).ToDictionary(sign => sign.Value, sign => sign.Key);

    public static IEnumerable<string> Of(MazeMap map, MoveGraph? graph, IEnumerable<MazeFault> faults)
    {
        Dictionary<Cell, char> marks = [];
        // Without a graph no routes are marked, so all pickups outside the faults show as never
        // passed.
        foreach (var move in graph?.Reachable(move => !move.ByChance && move.Ending != Ending.Death) ?? [])
        {
            foreach (var cell in move.Cells) marks.TryAdd(cell, '-');
            // Assigned, where a passed cell is only added if absent, so a resting place wins over
            // a passage in whichever order the moves come. Faults are written last and win over
            // both.
            marks[move.From.Cell] = 'o';
        }
        foreach (var cell in faults.SelectMany(fault => fault.Cells)) marks[cell] = '?';

        string ruler = string.Concat(Enumerable.Range(1, map.Maze.Width).Select(column => column % 10));
        // Four spaces match the three-digit row number and the space after it, which keeps the
        // ruler above its columns.
        yield return $"    {ruler}   {ruler}   {Key}";
        for (int y = map.Maze.Height - 1; y >= 0; y--)
        {
            Cell[] row = [.. Enumerable.Range(0, map.Maze.Width).Select(x => new Cell(x, y))];
            yield return $"{map.Maze.Height - y,3} {string.Concat(row.Select(Sign))}   {string.Concat(row.Select(Mark))}";
        }

        char Sign(Cell cell) => Signs[(byte)map[cell]];

        char Mark(Cell cell) => marks.GetValueOrDefault(cell, MazeMap.IsPickup(map[cell]) ? ',' : Sign(cell));
    }
}

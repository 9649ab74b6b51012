namespace Cinderclimb.Harness;

/// <summary>Something that is wrong with a maze, and the cells that it concerns; the first is the one to look at.</summary>
public sealed record MazeFault(string Reason, params IReadOnlyList<Cell> Cells)
{
    public string Describe(MazeMap map) => Cells.Count switch
    {
        0 => Reason,
        1 => $"{map.Name(Cells[0])}: {Reason}",
        _ => $"{map.Name(Cells[0])} and {Cells.Count - 1} more: {Reason}",
    };
}

using Cinderclimb.Bake;
using static Cinderclimb.LevelTileType;

namespace Cinderclimb.Harness;

/// <summary>A section as a maze of its own: with what the climb puts below it, and above it a landing beside an exit.</summary>
sealed class SectionStack
{
    readonly Section section;
    readonly int rowsBelow;

    public SectionStack(Section section, bool disarmed)
    {
        this.section = section;
        var tiles = section.Maze.Tiles.Select(code => (LevelTileType)code).Select(tile => tile switch
        {
            Enter => None,
            // The way out of a bonus zone shuts behind the player, and that out of a zone leads on like any seam.
            ZoneExit => section.IsBonus ? CloseBrick : None,
            _ => disarmed ? tile.Disarmed() : tile,
        });
        var below = Maze.Drawn(RowsBelow());
        rowsBelow = below.Height;
        var above = Maze.Drawn("#############", "###### X#####");
        byte[] stacked = [.. below.Tiles, .. tiles.Select(tile => (byte)tile), .. above.Tiles];
        Map = new MazeMap(new Maze(Section.Width, stacked.Length / Section.Width, stacked, LavaSpeed: 0))
        {
            RowsAboveDrawing = above.Height,
        };
    }

    public MazeMap Map { get; }

    public Cell Place(Cell ofSection) => ofSection + (0, rowsBelow);

    /// <summary>The faults, with their cells counted as in the section's own drawing.</summary>
    public IEnumerable<MazeFault> Blame(IEnumerable<MazeFault> faults) =>
        faults.Select(fault => fault with { Cells = [.. fault.Cells.Select(cell => cell - (0, rowsBelow))] });

    string[] RowsBelow()
    {
        if (!section.IsOpening) return ["######@######", "#############"];

        // The flight up the shaft ends under the first ceiling, and the floor closes some rows below that.
        int landing = Enumerable.Range(0, section.Maze.Height)
            .TakeWhile(y => !MazeMap.IsSolid(section.Map[(Section.Middle, y)])).Count() - 1;
        int open = Math.Max(0, GameController.FloorBelowLanding - landing - 2);
        return [.. Enumerable.Repeat("#           #", open), "#     @     #", "#############"];
    }
}

using Cinderclimb.Bake;
using static Cinderclimb.LevelTileType;

namespace Cinderclimb.Harness;

/// <summary>What stands where in a maze, in each of the four positions of its rotors.</summary>
public sealed partial class MazeMap
{
    readonly LevelTileType[][] tilesByPhase;

    public MazeMap(Maze maze)
    {
        Maze = maze;
        tilesByPhase = [Array.ConvertAll(maze.Tiles, code => (LevelTileType)code)];
        Rotors = FindRotors();
        if (Rotors.Count > 0) tilesByPhase = [.. Enumerable.Range(0, 4).Select(TilesAfterTurns)];
        Tracks = [.. CellsOf(TileFamilies.IsTilePlatform).Select(cell => LaneThrough(cell, tile => tile is Ice or TimerWall))];
        Threats = [.. FindThreats()];
        Pickups = [.. CellsOf(IsPickup)];
    }

    public Maze Maze { get; }

    /// <summary>Rows that were added on top of a drawing, and are not counted when a cell is named.</summary>
    public int RowsAboveDrawing { get; init; }

    /// <summary>4 with rotors, which all turn on the same beat; else 1.</summary>
    public int Phases => tilesByPhase.Length;

    /// <summary>The cells that each platform shuttles along, from one end to the other.</summary>
    public IReadOnlyList<Cell[]> Tracks { get; }

    /// <summary>Each bat, cannon and fish, with the cells that it makes deadly at times.</summary>
    public IReadOnlyList<(LevelTileType Tile, Cell[] Cells)> Threats { get; }

    /// <summary>The dots, coin places and stars.</summary>
    public IReadOnlyList<Cell> Pickups { get; }

    public Cell Entrance => CellsOf(tile => tile == Enter).First();

    /// <summary>Nothing stands outside the grid.</summary>
    public LevelTileType this[Cell cell, int phase = 0] => Contains(cell) ? tilesByPhase[phase][IndexOf(cell)] : None;

    /// <summary>Whether a dash can't enter it, at any time.</summary>
    public static bool IsSolid(LevelTileType tile) =>
        tile is Wall or Spikes or MSpikes or BonusWall or Fish or RotationCW or RotationCCW
        || tile.IsTileCannon() || tile.NumberIn(SnakeEnter1) != null || tile.NumberIn(SnakeExit1) != null;

    public static bool IsMonkeyTrigger(LevelTileType tile) => tile is >= MonkeysTrigger1 and <= MonkeysTrigger3;

    public static bool IsPickup(LevelTileType tile) =>
        tile is Dot or Coin or Star || IsMonkeyTrigger(tile) || tile.NumberIn(SnakeTrigger1) != null;

    public bool Contains(Cell cell) => cell.X >= 0 && cell.X < Maze.Width && cell.Y >= 0 && cell.Y < Maze.Height;

    public int IndexOf(Cell cell) => cell.Y * Maze.Width + cell.X;

    public IEnumerable<Cell> CellsOf(Func<LevelTileType, bool> wanted, int phase = 0) =>
        Enumerable.Range(0, Maze.Tiles.Length).Where(i => wanted(tilesByPhase[phase][i]))
            .Select(i => new Cell(i % Maze.Width, i / Maze.Width));

    /// <summary>The other end of the portal in a cell.</summary>
    public Cell? PartnerOf(Cell portal, int phase)
    {
        int pair = this[portal, phase].PortalPair();
        return CellsOf(tile => tile.IsTilePortal() && tile.PortalPair() == pair, phase)
            .Where(cell => cell != portal).Cast<Cell?>().FirstOrDefault();
    }

    /// <summary>As one finds it in the drawing, counting from 1 at the top left.</summary>
    public string Name(Cell cell) => $"row {Maze.Height - RowsAboveDrawing - cell.Y}, column {cell.X + 1}";

    IEnumerable<(LevelTileType, Cell[])> FindThreats()
    {
        foreach (var bat in CellsOf(TileFamilies.IsTileBat)) yield return (this[bat], LaneThrough(bat, tile => tile == Ice));
        foreach (var fish in CellsOf(tile => tile == Fish))
            yield return (Fish, [.. Enumerable.Range(0, 9).Select(i => fish + new Cell(i % 3 - 1, i / 3 - 1))]);
        for (int phase = 0; phase < Phases; phase++)
            foreach (var cannon in CellsOf(TileFamilies.IsTileCannon, phase))
                if (this[cannon, phase] is var tile && (phase == 0 || RotorAt(cannon, phase) != null))
                    yield return (tile, [.. Ray(cannon, Cell.Of(tile.Direction()), phase, _ => false)]);
    }

    Cell[] LaneThrough(Cell mover, Func<LevelTileType, bool> alsoStops)
    {
        var way = Cell.Of(this[mover].Direction());
        return [.. Ray(mover, -way, 0, alsoStops).Reverse(), mover, .. Ray(mover, way, 0, alsoStops)];
    }

    IEnumerable<Cell> Ray(Cell from, Cell way, int phase, Func<LevelTileType, bool> alsoStops)
    {
        for (var cell = from + way; Contains(cell) && !IsSolid(this[cell, phase]) && !alsoStops(this[cell, phase]); cell += way)
            yield return cell;
    }
}

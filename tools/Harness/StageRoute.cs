/*
 * Searches a stage breadth first, where one step is a whole dash until something stops it. The
 * Towards methods differ only in the test they hand to FirstDash, which answers with the direction
 * of the first dash, or null if nothing fits. DashFrom walks the grid cell by cell. The only state
 * that changes is the set of passed cells, so a caller must report each dash to Follow, or
 * TowardsPickup will go on seeing pickups already taken.
 */
namespace Cinderclimb.Harness;

/// <summary>Finds dashes through a stage of walls and spikes by searching its grid. What moves is not foreseen.</summary>
public sealed class StageRoute(StageInfo stage)
{
    static readonly (int X, int Y)[] Directions = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    readonly HashSet<(int X, int Y)> passed = [];

    enum Ending { Wall, Spikes, Exit }

    /// <summary>
    /// Cells starts with the cell that the dash leaves. Its last is the landing, or the exit
    /// itself; spikes are not in it.
    /// </summary>
    sealed record Dash((int X, int Y) Direction, List<(int X, int Y)> Cells, Ending Ending);

    public (int X, int Y) ExitCell
    {
        get
        {
            // Tiles lie row by row: in a stage 14 wide, index 17 is the cell (3, 1).
            int index = Array.IndexOf(stage.tiles, (byte)LevelTileType.Exit);
            return (index % stage.width, index / stage.width);
        }
    }

    /// <summary>The first dash of the shortest way out.</summary>
    public Vector2? TowardsExit((int X, int Y) from) => FirstDash(from, dash => dash.Ending == Ending.Exit);

    public Vector2? TowardsSpikes((int X, int Y) from) => FirstDash(from, dash => dash.Ending == Ending.Spikes);

    /// <summary>The first dash towards the nearest pickup from which there is still a way out.</summary>
    public Vector2? TowardsPickup((int X, int Y) from) => FirstDash(from, dash =>
        dash.Ending == Ending.Wall && dash.Cells.Exists(HoldsPickup) && TowardsExit(dash.Cells[^1]) != null);

    /// <summary>Makes a dash on the grid, and notes what it picks up.</summary>
    public void Follow((int X, int Y) from, Vector2 direction) =>
        passed.UnionWith(DashFrom(from, ((int)direction.X, (int)direction.Y)).Cells);

    Vector2? FirstDash((int X, int Y) from, Func<Dash, bool> wanted)
    {
        // Each place carries the dash that its way began with. The queue makes the way shortest in
        // dashes, not in cells.
        var open = new Queue<((int X, int Y) Cell, Dash? First)>([(from, null)]);
        HashSet<(int, int)> seen = [from];
        // A dash with one cell went nowhere, as against an adjacent wall.
        while (open.TryDequeue(out var place))
            foreach (var dash in Directions.Select(direction => DashFrom(place.Cell, direction)).Where(dash => dash.Cells.Count > 1))
            {
                var first = place.First ?? dash;
                // Tested before the landing is looked up in seen, since a dash to a known cell may
                // still cross a pickup.
                if (wanted(dash)) return new Vector2(first.Direction.X, first.Direction.Y);
                if (dash.Ending == Ending.Wall && seen.Add(dash.Cells[^1])) open.Enqueue((dash.Cells[^1], first));
            }
        return null;
    }

    Dash DashFrom((int X, int Y) cell, (int X, int Y) direction)
    {
        // The loop ends even in a stage without a rim, because TileAt calls everything outside the
        // grid a wall.
        for (List<(int, int)> cells = [cell]; ; cells.Add(cell))
        {
            cell = (cell.X + direction.X, cell.Y + direction.Y);
            switch (TileAt(cell))
            {
                case LevelTileType.Exit: return new Dash(direction, [.. cells, cell], Ending.Exit);
                case LevelTileType.Spikes: return new Dash(direction, cells, Ending.Spikes);
                case LevelTileType.Wall or LevelTileType.MSpikes: return new Dash(direction, cells, Ending.Wall);
            }
        }
    }

    bool HoldsPickup((int X, int Y) cell) =>
        TileAt(cell) is LevelTileType.Dot or LevelTileType.Coin or LevelTileType.Star && !passed.Contains(cell);

    LevelTileType TileAt((int X, int Y) cell) => cell.X < 0 || cell.X >= stage.width || cell.Y < 0 || cell.Y >= stage.height
        ? LevelTileType.Wall
        : (LevelTileType)stage.tiles[cell.Y * stage.width + cell.X];
}

using static Cinderclimb.LevelTileType;

namespace Cinderclimb.Harness;

/// <summary>The rules that keep any maze fair, wherever the player chooses to go.</summary>
public static class FairPlay
{
    /// <summary>Cells that the narrowest screen shows to each side of the player, and above and below.</summary>
    const int SightAcross = 6, SightUpright = 11;

    /// <summary>What lies this many rows below the player is recycled.</summary>
    const int RecycleRows = 50;

    /// <summary>Faults of the drawing itself, which make it pointless to follow the player through it.</summary>
    public static IEnumerable<MazeFault> BrokenParts(MazeMap map)
    {
        foreach (var pair in map.CellsOf(TileFamilies.IsTilePortal).GroupBy(cell => map[cell].PortalPair()))
            if (pair.Count() != 2) yield return new("portals come in twos", [.. pair]);
        for (int number = 0; number < TileFamilies.Numbered; number++)
        {
            if (Numbered(number, LightBall1, LightBallTrigger1) is { } ball && ball.Any(cells => cells.Count != 1))
                yield return new("a light ball and its trigger come once each", [.. ball.SelectMany(cells => cells)]);
            if (Numbered(number, SnakeEnter1, SnakeExit1, SnakeTrigger1) is { } snake
                && !(snake is [[var from], [var to], [_]] && (from.X == to.X || from.Y == to.Y)))
                yield return new("a snake has one trigger, and two ends in one row or column",
                    [.. snake.SelectMany(cells => cells)]);
        }
        foreach (var rotor in map.Rotors)
            if (rotor.Members.Any(cell => cell.X == 0 || cell.X == map.Maze.Width - 1))
                yield return new("this pivot is joined to the outer wall, and would turn it", rotor.Pivot);

        List<Cell>[]? Numbered(int number, params LevelTileType[] families)
        {
            var cells = Array.ConvertAll(families, first => map.CellsOf(tile => tile.NumberIn(first) == number).ToList());
            return cells.Any(found => found.Count > 0) ? cells : null;
        }
    }

    /// <summary>Moves that leave the grid, never end, or end inside a wall.</summary>
    public static IEnumerable<MazeFault> Escapes(MoveGraph graph) =>
        from move in graph.Moves
        where move.Ending is Ending.Outside or Ending.Endless or Ending.Buried
        group move by (move.Ending, move.To.Cell) into alike
        let move = alike.First()
        select new MazeFault($"{Describe(move)} from here " + move.Ending switch
        {
            Ending.Outside => "leaves the grid",
            Ending.Endless => "never ends",
            _ => $"puts the player inside the wall at {graph.Map.Name(move.To.Cell)}",
        }, move.From.Cell);

    /// <summary>The moves that lead from where there is a way out to where there is none.</summary>
    public static IEnumerable<MazeFault> Traps(MoveGraph graph) =>
        from move in graph.Reachable(move => graph.SecondsToExit.ContainsKey(move.From))
        where move.Ending == Ending.Rest && !graph.SecondsToExit.ContainsKey(move.To)
        group move by move.To.Cell into alike
        let move = alike.First()
        select new MazeFault(
            $"no way to the exit after {Describe(move)} from {graph.Map.Name(move.From.Cell)}"
            + (move.To.Closed.IsZero ? "" : ", with the close bricks passed by then"), alike.Key);

    /// <summary>Dashes that can kill in a cell which is off the screen as they begin.</summary>
    public static IEnumerable<MazeFault> UnseenDeaths(MoveGraph graph, int sightAcross = SightAcross) =>
        from move in graph.Moves.DistinctBy(move => (move.From.Cell, move.Swipe, move.To.Cell, move.Ending))
        from danger in Dangers(graph.Map, move)
        let way = danger.Cell - move.From.Cell
        where Math.Abs(way.X) > sightAcross || Math.Abs(way.Y) > SightUpright
        group danger by (move.From.Cell, Move: Describe(move)) into alike
        select new MazeFault(
            $"{alike.Key.Move} from here meets {alike.First().What} at {graph.Map.Name(alike.First().Cell)}, "
            + $"which is off the screen (it shows {sightAcross} columns and {SightUpright} rows each way)", alike.Key.Cell);

    /// <summary>Ways down to walls that are gone by then. Where there is lava, it ends such a way first.</summary>
    public static IEnumerable<MazeFault> RecycledGround(MoveGraph graph)
    {
        if (graph.Map.Maze.LavaSpeed > 0) return [];
        var lowest = graph.Gather<int>(move => Lowest(move), (_, after) => after, Math.Min);
        return graph.Moves
            .Where(move => move.Ending == Ending.Rest && lowest.ContainsKey(move.To))
            .Select(move => (Top: move.Cells.Append(move.From.Cell).MaxBy(cell => cell.Y), Floor: lowest[move.To] - 1))
            .Where(fall => fall.Top.Y - fall.Floor >= RecycleRows).Take(1)
            .Select(fall => new MazeFault(
                $"from here the player can go back down to row {graph.Map.Maze.Height - fall.Floor}, which is recycled by then",
                fall.Top));

        static int Lowest(Move move) => move.Cells.Append(move.From.Cell).Min(cell => cell.Y);
    }

    public static string Describe(Move move) => move.Swipe == SDirection.None
        ? move.To.Phase != move.From.Phase ? "a rotor's turn" : "a ride"
        : $"a swipe {move.Swipe.Word()}" + (move.ByChance ? " that meets a platform on its way" : "");

    static IEnumerable<(string What, Cell Cell)> Dangers(MazeMap map, Move move)
    {
        if (move.Ending == Ending.Death) yield return ("spikes", move.To.Cell);
        foreach (var (tile, cells) in map.Threats)
        {
            var met = move.Cells.Where(cells.Contains);
            // A bat may be anywhere in its lane; shots and spikes keep a beat, which any part of their reach shows.
            foreach (var cell in tile.IsTileBat() ? met : met.Take(1))
                yield return (tile.IsTileBat() ? "a bat's lane" : tile == Fish ? "a fish" : "a line of fire", cell);
        }
    }
}

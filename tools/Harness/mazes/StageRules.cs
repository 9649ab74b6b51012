/*
 * Judges a story stage from its grid, wholly within the constructor, and gathers what it finds in
 * Faults. The checks run in layers: missing or broken parts stop the work before a graph is built,
 * and an incomplete graph stops it before anything is planned. The controls lesson's check also
 * fills the opening dashes that the planned route has to begin with, so lessons come before the
 * route.
 */
using static Cinderclimb.LevelTileType;

namespace Cinderclimb.Harness;

/// <summary>What the grid alone can tell about a story stage: its faults, and a route that takes everything.</summary>
public sealed class StageRules
{
    const int ControlsLesson = 1, ShieldLesson = 2;

    static readonly SDirection[] TaughtSwipes = [SDirection.Right, SDirection.Up, SDirection.Left, SDirection.Down];

    readonly List<Move> opening = [];

    /// <param name="number">Its place in the story, from 1; the first two are lessons.</param>
    public StageRules(MazeMap map, int number)
    {
        Map = map;
        Faults.AddRange([.. MissingParts(), .. FairPlay.BrokenParts(map)]);
        if (Faults.Count > 0) return;

        var graph = new MoveGraph(map);
        if (!graph.IsComplete)
        {
            Faults.Add(new($"its close bricks and timer walls combine in too many ways to check (over {MoveGraph.MostSpots})"));
            return;
        }
        Graph = graph;
        Faults.AddRange([.. FairPlay.Escapes(graph), .. FairPlay.Traps(graph), .. FairPlay.UnseenDeaths(graph)]);
        Faults.AddRange(FairPlay.RecycledGround(graph));
        // LessonFaults is lazy: AddRange runs it to its end, and with it the filling of opening
        // that PlanRoute depends on.
        if (number is ControlsLesson or ShieldLesson) Faults.AddRange(LessonFaults(graph, number));
        Faults.AddRange(PlanRoute(graph));
    }

    public MazeMap Map { get; }
    public List<MazeFault> Faults { get; } = [];

    /// <summary>None when the drawing is too broken to follow.</summary>
    public MoveGraph? Graph { get; }

    /// <summary>
    /// Stays null when the constructor stops early or the exit can't be reached.
    /// </summary>
    public Route? Route { get; private set; }

    /// <summary>The dashes that the stage's lesson makes the player begin with.</summary>
    public IReadOnlyList<Move> Opening => opening;

    IEnumerable<MazeFault> MissingParts()
    {
        // The count must match exactly, so having none is a fault too; two stars give "three
        // stars, not 2" and point at both.
        foreach (var (kind, count, name) in new[] { (Enter, 1, "one entrance"), (Exit, 1, "one exit"), (Star, 3, "three stars") })
            if (Map.CellsOf(tile => tile == kind).ToList() is var cells && cells.Count != count)
                yield return new($"a stage has {name}, not {cells.Count}", cells);
        foreach (var entrance in Map.CellsOf(tile => tile == Enter))
            if (entrance - (0, 1) is var floor && (Map[floor] != Wall || Map.RotorAt(floor, 0) != null))
                yield return new("the entrance needs a plain wall under it", entrance);
        if (Map.CellsOf(tile => tile is ZoneExit or BonusDoor).ToList() is [_, ..] doors)
            yield return new("zone exits and bonus doors belong to the climb", doors);
    }

    IEnumerable<MazeFault> LessonFaults(MoveGraph graph, int number)
    {
        // Follows only moves that touch no dot or coin, so an exit among them is a way out without
        // scoring. Stars don't count as scoring here.
        var scoreless = graph.Reachable(move => !move.Cells.Any(cell => Map[cell] is Dot or Coin));
        if (scoreless.FirstOrDefault(move => move.Ending == Ending.Exit) is { } leaving)
            yield return new("a lesson must score, but the exit can be reached from here without a dot", leaving.From.Cell);

        List<Cell> hazards = [.. Map.CellsOf(tile => MazeElement.Of(tile) is { IsDeadly: true })];
        if (number == ShieldLesson)
        {
            if (hazards.Count == 0) yield return new("the shield's lesson needs a hazard to try it on");
            yield break;
        }
        if (hazards.Count > 0 || Map.Maze.LavaSpeed > 0)
            yield return new("the controls lesson has no hazard and no lava", hazards);
        foreach (var swipe in TaughtSwipes)
        {
            var spot = opening.Count > 0 ? opening[^1].To : graph.Start;
            // The planner looks up the opening's moves among the sound ones, so an unsound dash
            // must not get into opening.
            var dash = graph[spot].FirstOrDefault(move => move.Swipe == swipe && graph.IsSound(move));
            // A missing dash and one that doesn't end in rest both fail. Dashes found so far stay
            // in opening: if left fails, the route is still planned to begin with right and up.
            if (dash is not { Ending: Ending.Rest })
            {
                yield return new($"the lesson goes right, up, left, down, but {swipe} is no dash from here", spot.Cell);
                yield break;
            }
            opening.Add(dash);
        }
    }

    IEnumerable<MazeFault> PlanRoute(MoveGraph graph)
    {
        // The "or" joins the two endings within the pattern, so ByChance rules out moves to the
        // exit as well.
        var covered = graph.Reachable(move => !move.ByChance && move.Ending is Ending.Rest or Ending.Exit)
            .SelectMany(move => move.Cells).ToHashSet();
        if (Map.Pickups.Except(covered).ToList() is [_, ..] beyond)
            yield return new("no dash that the player survives takes this", beyond);
        if (!graph.SecondsToExit.ContainsKey(graph.Start))
        {
            yield return new("the exit can't be reached", [.. Map.CellsOf(tile => tile == Exit)]);
            yield break;
        }

        // Pickups outside covered were reported above; leaving them out of the goals keeps them
        // from being reported again as missed.
        Route = new RoutePlanner(graph, [.. Map.Pickups.Intersect(covered)]).Plan(opening);
        if (Route.Missed.Count > 0)
            yield return new("no one run takes everything: the best that was found leaves this", Route.Missed);
        if (Route.Overtaken is { } cell) yield return new("the lava overtakes the best run that was found here", cell);
    }
}

using static Cinderclimb.Harness.HumanPlay;

namespace Cinderclimb.Harness;

/// <summary>Shows in the real game that human hands can play a stage to all its dots and stars, without a shield.</summary>
public sealed class StageProof(MazeMap map)
{
    const int MostRoutes = 10;

    /// <summary>Seconds by which later plans shun a dash that failed, and the dash that led to it.</summary>
    const float BlockedPenalty = 12, ApproachPenalty = 3;

    const float MiddleLuck = 0.5f;

    /// <summary>Chance only decides where monkeys hang: they are tried in the middle, leftmost and rightmost.</summary>
    public IReadOnlyList<float> Lucks => HasMonkeys ? [MiddleLuck, 0, 0.99f] : [MiddleLuck];

    /// <summary>How long the last replay took to play.</summary>
    public double Seconds { get; private set; }

    bool HasMonkeys => map.CellsOf(MazeMap.IsMonkeyTrigger).Any();

    /// <summary>Plans a route and flies it; what blocks the way teaches the next plan.</summary>
    /// <param name="opening">The dashes to begin with.</param>
    public (SwipeScript? Script, MazeFault? Fault) Solve(MoveGraph graph, IReadOnlyList<Move> opening, float luck)
    {
        var planner = new RoutePlanner(graph, map.Pickups);
        var run = Start(new Setup { Luck = luck });
        var start = new Checkpoint();
        List<(Move Dash, int Index, string Reason)> blocks = [];
        for (int i = 0; i < MostRoutes; i++)
        {
            if (planner.Plan(opening) is not { Missed: [] } route) continue;
            start.Restore();
            var pilot = new Pilot(run, route.Moves, map.Pickups);
            if (pilot.Fly()) return (new SwipeScript(luck, [.. pilot.Flown.Select(StepOf)]), null);
            blocks.Add(pilot.Blocked!.Value);
            Teach(planner, route, pilot);
        }
        if (blocks.Count == 0) return (null, new("no route takes everything"));

        var places = blocks.GroupBy(block => block.Dash.From.Cell).OrderByDescending(place => place.Count()).ToList();
        var (worst, index, reason) = places[0].First();
        return (null, new(
            $"{blocks.Count} routes failed, {places[0].Count()} of them at the swipe {worst.Swipe.Word()} from here to "
            + $"{map.Name(worst.To.Cell)} (swipe {index + 1}): {reason}", [.. places.Select(place => place.Key)]));
    }

    /// <summary>Plays a script straight through, and then again with each swipe also tried early and late.</summary>
    public MazeFault? Replay(SwipeScript script)
    {
        var steady = new Setup { Luck = script.Luck };
        return Play(script, steady, tryWindows: true) ?? Play(script, HasMonkeys ? steady : new Setup(), tryWindows: false);
    }

    static SwipeScript.Step StepOf((Move Dash, int Frames) leg) => new(leg.Frames, leg.Dash.Swipe, leg.Dash.To.Cell);

    /// <summary>Long waits count too, since they are what lets the lava catch up.</summary>
    static void Teach(RoutePlanner planner, Route route, Pilot pilot)
    {
        var (blocked, index, _) = pilot.Blocked!.Value;
        planner.Penalise(blocked, BlockedPenalty);
        if (index > 0) planner.Penalise(route.Dashes.ElementAt(index - 1), ApproachPenalty);
        foreach (var (dash, rest) in pilot.Flown)
            planner.Penalise(dash, (float)((rest - LeastRest - Slack) * Simulator.FrameTime / 2));
    }

    MazeRun Start(Setup setup) => MazeRun.Play(setup with { Prepare = () => FrameLoop.Draws = false }, map.Maze);

    MazeFault? Play(SwipeScript script, Setup setup, bool tryWindows)
    {
        var run = Start(setup);
        double began = Clock.Time;
        foreach (var (index, (rest, swipe, landing)) in script.Steps.Index())
        {
            if (rest < LeastRest + Slack) return Fault("leaves too little rest");
            run.Rests(rest - Slack);
            if (tryWindows && MissedMoment(run, swipe, landing) is { } frames)
                return Fault($"fails {frames:+0;-0} frames from its moment");
            if (!run.Rests(Slack) || !run.DashesTo(swipe, landing))
                return Fault(run.IsDead ? "kills the player here" : "ends here");

            MazeFault Fault(string what) =>
                new($"swipe {index + 1}, {swipe.Word()} to {map.Name(landing)}, {what}", run.PlayerCell);
        }
        if (!run.Leaves()) return new("the script ends here, short of the exit", run.PlayerCell);
        Seconds = Clock.Time - began;
        return run.Taken() == map.Pickups.Count
            ? null
            : new($"the script takes {run.Taken()} of {map.Pickups.Count} dots and stars", run.PickupCells);
    }

    /// <summary>Tries the window that begins now, and leaves the game as it was.</summary>
    static int? MissedMoment(MazeRun run, SDirection swipe, Cell landing)
    {
        var windowStart = new Checkpoint();
        for (int frames = -Slack; frames <= Slack; frames += Stride)
        {
            if (frames == 0) continue;
            bool safe = run.Rests(frames + Slack) && run.DashesTo(swipe, landing) && run.Rests(LeastRest);
            windowStart.Restore();
            if (!safe) return frames;
        }
        return null;
    }
}

namespace Cinderclimb.Harness;

/// <summary>A swipe, and in how many seconds to make it. With no direction, the thing to do is to stay on the platform.</summary>
readonly record struct Plan(SDirection Swipe, float Wait);

/// <summary>Finds the quickest way up through what is in sight, looking ahead as far as the next shelter.</summary>
sealed class DashPlanner
{
    /// <summary>Seconds: between the moments tried, of flight through a cell, and by which frames blur a moment.</summary>
    const float Grain = 0.02f, CellTime = 0.024f, Blur = 0.02f;

    /// <summary>Seconds from a key to the first step of its dash.</summary>
    const float Lag = 0.03f;

    /// <summary>A plan's later swipes leave this much more room, so that the next plan finds them again.</summary>
    const float Foresight = 0.03f;

    readonly MoveGraph graph;
    readonly Forecast forecast;
    readonly Func<Move, bool> isGoal;
    readonly Dictionary<Spot, float> secondsToGoal;

    public DashPlanner(Sight sight, Forecast forecast, bool takesBonusDoors)
    {
        (graph, this.forecast) = (new MoveGraph(sight.Map, sight.Player), forecast);
        int summit = graph.Reachable(IsSure).Max(Height);
        isGoal = move => Height(move) == summit;
        secondsToGoal = graph.Gather<float>(
            move => isGoal(move) ? move.Seconds : null, (move, after) => IsSure(move) ? move.Seconds + after : null, MathF.Min);

        int Height(Move move) => move switch
        {
            _ when !IsSure(move) => int.MinValue,
            { Ending: Ending.Door } when takesBonusDoors || sight.Map[move.To.Cell] == LevelTileType.ZoneExit => int.MaxValue,
            { Ending: Ending.Rest or Ending.Outside } => move.To.Cell.Y,
            _ => int.MinValue,
        };
    }

    /// <summary>The first step of a way that is safe though each swipe comes <paramref name="slip"/> early or late.</summary>
    /// <param name="rest">Seconds from a landing to the earliest moment that may be aimed for.</param>
    public Plan? Find(float rest, float slip)
    {
        if (!secondsToGoal.TryGetValue(graph.Start, out float startsAt)) return null;
        PriorityQueue<Landing, float> open = new([(new Landing(graph.Start, 0, 0, null), 0)]);
        HashSet<(Spot?, int)> seen = [];
        while (open.TryDequeue(out var landing, out _))
        {
            if (landing.Spot is not { } spot || secondsToGoal[spot] < startsAt && IsShelter(spot.Cell)) return landing.First;
            float margin = landing.First == null ? slip : slip + Foresight;
            foreach (var move in graph[spot].Where(move => isGoal(move) || LeadsOn(move)))
                foreach (var (aim, from, to) in Departures(landing, move, rest, margin))
                {
                    float flight = move.Cells.Length * CellTime;
                    var first = landing.First ?? new Plan(move.Swipe, aim);
                    var next = new Landing(isGoal(move) ? null : move.To, from + flight, to + flight, first);
                    if (next.Latest > Forecast.Horizon || !seen.Add((next.Spot, (int)(next.Latest / Grain)))) continue;
                    open.Enqueue(next, next.Latest + (next.Spot == null ? 0 : secondsToGoal[next.Spot]));
                    // Nothing is gained by reaching shelter later.
                    if (next.Spot == null || IsShelter(move.To.Cell)) break;
                }
        }
        return null;
    }

    /// <summary>Letting go of a platform in its track is not: the grid forgets on which side of the player it then is.</summary>
    static bool IsSure(Move move) => !move.ByChance && (move.Cells.Length > 0 || move.Ending != Ending.Rest);

    bool LeadsOn(Move move) => IsSure(move) && move.Ending == Ending.Rest && secondsToGoal.ContainsKey(move.To);

    bool IsShelter(Cell cell) => !forecast.Danger.Ever(cell) && !IsTrapped(cell);

    bool IsTrapped(Cell cell) => cell.Sides.Any(side => graph.Map[side] == LevelTileType.MSpikes);

    /// <summary>The safe moments to aim for, each with the span in which the dash may really begin.</summary>
    IEnumerable<(float Aim, float From, float To)> Departures(Landing landing, Move move, float rest, float margin)
    {
        float first = landing.Latest + rest;
        // A trap and a platform leave no time to wait.
        bool hurried = IsTrapped(move.From.Cell) || move.From.Track != null;
        if (move.Swipe == SDirection.None)
        {
            yield return (0, landing.Earliest + move.Seconds, landing.Latest + move.Seconds);
            yield break;
        }
        for (float aim = first; aim < (hurried ? first + Grain / 2 : Forecast.Horizon - 1); aim += Grain)
        {
            var (from, to) = ((hurried ? landing.Earliest + rest : aim) + Lag - margin, aim + Lag + margin);
            if (forecast.Danger.AtAnyTime(move.From.Cell, landing.Earliest, to + CellTime + Blur)) yield break;
            if (IsClear(move, from - Blur, to + Blur)) yield return (aim, from, to);
        }
    }

    bool IsClear(Move move, float from, float to)
    {
        // A dash along a platform's own track can't miss it, and a rider has no choice of moment.
        bool mindsPlatforms = move.From.Track == null && move.To.Track?.Contains(move.From.Cell) != true;
        for (int i = 0; i < move.Cells.Length; i++)
        {
            var (cell, enters, leaves) = (move.Cells[i], from + i * CellTime, to + (i + 2) * CellTime);
            if (forecast.Danger.AtAnyTime(cell, enters, leaves)) return false;
            if (mindsPlatforms && forecast.Platforms.AtAnyTime(cell, enters, leaves)) return false;
        }
        float flight = move.Cells.Length * CellTime;
        return !mindsPlatforms || move.To is not { Track: not null, Footing: { } platform }
            || forecast.Pauses.AllTheTime(platform, from + flight, to + flight);
    }

    /// <param name="Spot">None at the goal.</param>
    /// <param name="First">The step that the way here began with.</param>
    readonly record struct Landing(Spot? Spot, float Earliest, float Latest, Plan? First);
}

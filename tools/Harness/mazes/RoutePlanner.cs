namespace Cinderclimb.Harness;

/// <summary>Plans one run that takes the given pickups and then the exit: the best of many greedy tours.</summary>
public sealed class RoutePlanner
{
    const int MostTours = 150;

    /// <summary>No further tour begins once this many spots have been visited.</summary>
    const int MostVisits = 400_000;

    /// <summary>Seconds that a tour looks beyond the nearest pickup.</summary>
    const float LookAhead = 5;

    /// <summary>In seconds: a pickup lost for good, a row spent under the lava, and a rest within an enemy's reach.</summary>
    const float LossCost = 1000, DrowningCost = 30, DangerCost = 0.5f;

    /// <summary>In rows below the player: where the lava starts, the most it lags, and where it slows down.</summary>
    const float LavaStart = 10.5f, LavaLag = 17, LavaMercy = 3;

    readonly MoveGraph graph;
    readonly IReadOnlyList<Cell> goals;
    readonly Dictionary<Move, (BigInteger Goals, float Cost)> soundMoves = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Spot, BigInteger> goalsAhead;
    readonly Dictionary<(Cell, SDirection), float> penalties = [];
    readonly Random random = new(1);
    int visits;

    /// <param name="graph">Its start must have a way to the exit.</param>
    public RoutePlanner(MoveGraph graph, IReadOnlyList<Cell> goals)
    {
        (this.graph, this.goals) = (graph, goals);
        var bits = goals.Index().ToDictionary(goal => goal.Item, goal => BigInteger.One << goal.Index);
        var threatened = graph.Map.Threats.SelectMany(threat => threat.Cells).ToHashSet();
        foreach (var move in graph.Moves.Where(graph.IsSound))
            soundMoves[move] = (
                move.Cells.Aggregate(BigInteger.Zero, (taken, cell) => taken | bits.GetValueOrDefault(cell)),
                move.Seconds + (threatened.Contains(move.To.Cell) ? DangerCost : 0) + (SweepsABat(move) ? LossCost : 0));
        goalsAhead = graph.Gather<BigInteger>(
            move => soundMoves.TryGetValue(move, out var sound) ? sound.Goals : null,
            (move, after) => soundMoves.ContainsKey(move) ? after : null, (a, b) => a | b);
    }

    /// <summary>Makes later plans shun a dash, as if it took that much longer.</summary>
    public void Penalise(Move move, float seconds) =>
        penalties[(move.From.Cell, move.Swipe)] = penalties.GetValueOrDefault((move.From.Cell, move.Swipe)) + seconds;

    /// <param name="opening">Sound moves from the start, which the route is to begin with.</param>
    public Route Plan(IReadOnlyList<Move> opening)
    {
        visits = 0;
        return Enumerable.Range(0, MostTours).TakeWhile(_ => visits < MostVisits).Select(_ => Tour(opening))
            .MinBy(tour => tour.Cost).Route;
    }

    bool SweepsABat(Move move) => graph.Map.Threats.Any(threat =>
        threat.Tile.IsTileBat() && threat.Cells.All(cell => cell == move.From.Cell || move.Cells.Contains(cell)));

    float CostOf(Move move) => soundMoves[move].Cost + penalties.GetValueOrDefault((move.From.Cell, move.Swipe));

    (Route Route, float Cost) Tour(IReadOnlyList<Move> opening)
    {
        // Each tour has its own taste for what is far from the exit, for what is low, and for chance.
        var taste = new Vector3(random.NextSingle(), random.NextSingle() * random.NextSingle() / 2, random.NextSingle() * 1.5f);
        List<Move> moves = [];
        var left = (BigInteger.One << goals.Count) - 1;
        for (var leg = opening; ; leg = NextLeg(moves.Count > 0 ? moves[^1].To : graph.Start, left, taste))
        {
            moves.AddRange(leg);
            foreach (var move in leg) left &= ~soundMoves[move].Goals;
            if (moves is [.., { Ending: Ending.Exit }]) break;
        }

        List<Cell> missed = [.. goals.Where((_, i) => !(left >> i).IsEven)];
        var (overtaken, depth) = RaceTheLava(moves);
        return (new Route(moves, missed, overtaken), moves.Sum(CostOf) + missed.Count * LossCost + depth * DrowningCost);
    }

    /// <summary>The way to one of the nearest moves that take something, or that leave the stage.</summary>
    List<Move> NextLeg(Spot from, BigInteger left, Vector3 taste)
    {
        Dictionary<Spot, (float Cost, Move? Last)> reached = new() { [from] = (0, null) };
        var open = new PriorityQueue<Spot, float>([(from, 0)]);
        (Move? Move, float Score) best = (null, float.MaxValue);
        float horizon = float.MaxValue;
        for (; open.TryDequeue(out var spot, out float cost) && cost < horizon; visits++)
        {
            if (cost > reached[spot].Cost) continue;
            foreach (var move in graph[spot])
            {
                if (!soundMoves.TryGetValue(move, out var sound)) continue;
                float total = cost + CostOf(move);
                bool leaves = move.Ending == Ending.Exit;
                if (leaves || !(sound.Goals & left).IsZero)
                {
                    float loss = LossCost * (int)BigInteger.PopCount(left & ~sound.Goals & ~(leaves ? 0 : goalsAhead[move.To]));
                    float nearExit = leaves ? 0 : -graph.SecondsToExit[move.To];
                    float score = total + loss + Vector3.Dot(taste, new Vector3(nearExit, move.To.Cell.Y, random.NextSingle()));
                    if (score < best.Score) best = (move, score);
                    horizon = MathF.Min(horizon, total + loss + LookAhead);
                }
                else if (!reached.TryGetValue(move.To, out var known) || total < known.Cost)
                {
                    reached[move.To] = (total, move);
                    open.Enqueue(move.To, total);
                }
            }
        }

        List<Move> leg = [];
        for (var move = best.Move; move != null; move = reached[move.From].Last) leg.Insert(0, move);
        return leg;
    }

    /// <summary>Where the lava first covers the player, and by how many rows at most.</summary>
    (Cell? Overtaken, float Depth) RaceTheLava(List<Move> moves)
    {
        float speed = graph.Map.Maze.LavaSpeed * 0.01f / DataManager.tileSize, lava = graph.Start.Cell.Y - LavaStart;
        (Cell? Overtaken, float Depth) result = (null, 0);
        if (speed == 0) return result;
        foreach (var move in moves)
        {
            lava += speed * move.Seconds * Math.Clamp(((move.From.Cell.Y - lava) / LavaMercy + 1) / 2, 0.5f, 1);
            foreach (var cell in move.Cells.Prepend(move.From.Cell))
            {
                lava = MathF.Max(lava, cell.Y - LavaLag);
                if (lava - cell.Y + 0.5f is > 0 and var depth)
                    result = (result.Overtaken ?? cell, MathF.Max(result.Depth, depth));
            }
        }
        return result;
    }
}

namespace Cinderclimb.Harness;

/// <summary>Every spot that a player can come to from a start, and every move between them.</summary>
public sealed class MoveGraph
{
    /// <summary>Each close brick that can be taken or left doubles the spots.</summary>
    public const int MostSpots = 200_000;

    readonly Dictionary<Spot, List<Move>> movesFrom = [];
    readonly ILookup<Spot, Move> movesTo;

    /// <param name="start">The entrance, unless given.</param>
    public MoveGraph(MazeMap map, Spot? start = null)
    {
        (Map, Start) = (map, start ?? new Spot(map.Entrance));
        var movement = new Movement(map);
        for (var open = new Queue<Spot>([Start]); open.TryDequeue(out var spot) && IsComplete;)
        {
            if (movesFrom.ContainsKey(spot)) continue;
            movesFrom[spot] = [.. movement.From(spot)];
            foreach (var move in movesFrom[spot].Where(move => move.Ending == Ending.Rest)) open.Enqueue(move.To);
        }
        movesTo = Moves.Where(move => move.Ending == Ending.Rest).ToLookup(move => move.To);
        SecondsToExit = Gather<float>(
            move => move is { Ending: Ending.Exit } ? move.Seconds : null,
            (move, after) => move.ByChance ? null : move.Seconds + after, MathF.Min);
    }

    public MazeMap Map { get; }
    public Spot Start { get; }
    public bool IsComplete => movesFrom.Count < MostSpots;

    public IEnumerable<Move> Moves => movesFrom.Values.SelectMany(moves => moves);

    /// <summary>By the quickest sure way; a spot that has none is missing.</summary>
    public IReadOnlyDictionary<Spot, float> SecondsToExit { get; }

    public IReadOnlyList<Move> this[Spot spot] => movesFrom[spot];

    /// <summary>Whether a player can aim for it, and still get out afterwards.</summary>
    public bool IsSound(Move move) =>
        !move.ByChance && (move.Ending == Ending.Exit || move.Ending == Ending.Rest && SecondsToExit.ContainsKey(move.To));

    /// <summary>The moves that can be made by making only allowed ones.</summary>
    public IEnumerable<Move> Reachable(Func<Move, bool> allowed)
    {
        HashSet<Spot> seen = [Start];
        for (var open = new Queue<Spot>(seen); open.TryDequeue(out var spot);)
            foreach (var move in this[spot].Where(allowed))
            {
                yield return move;
                if (move.Ending == Ending.Rest && seen.Add(move.To)) open.Enqueue(move.To);
            }
    }

    /// <summary>Sums up for each spot what lies ahead of it, by working backwards until nothing changes.</summary>
    /// <param name="own">What a move itself gives to the spot that it starts from.</param>
    /// <param name="through">What a move passes back from the spot that it ends at.</param>
    public Dictionary<Spot, T> Gather<T>(Func<Move, T?> own, Func<Move, T, T?> through, Func<T, T, T> combine)
        where T : struct, IEquatable<T>
    {
        Dictionary<Spot, T> values = [];
        Queue<Spot> changed = [];
        HashSet<Spot> queued = [];
        foreach (var move in Moves.Reverse()) Offer(move.From, own(move));
        while (changed.TryDequeue(out var spot))
        {
            queued.Remove(spot);
            foreach (var move in movesTo[spot]) Offer(move.From, through(move, values[spot]));
        }
        return values;

        void Offer(Spot spot, T? offered)
        {
            if (offered is not { } value) return;
            if (values.TryGetValue(spot, out var known) && (value = combine(known, value)).Equals(known)) return;
            values[spot] = value;
            if (queued.Add(spot)) changed.Enqueue(spot);
        }
    }
}

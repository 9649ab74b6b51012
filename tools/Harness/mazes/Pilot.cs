namespace Cinderclimb.Harness;

/// <summary>Flies a planned route in the real game: waits for each gap, and goes back when one leads nowhere.</summary>
public sealed class Pilot
{
    /// <summary>How often it goes back without getting any further than before.</summary>
    const int Patience = 120;

    readonly MazeRun run;
    readonly List<(Move Dash, int Taken)> legs = [];
    readonly List<Perch> perches = [];

    /// <param name="moves">From where the player rests now.</param>
    /// <param name="pickups">The cells whose pickups must be taken as the route passes them.</param>
    public Pilot(MazeRun run, IEnumerable<Move> moves, IEnumerable<Cell> pickups)
    {
        this.run = run;
        HashSet<Cell> left = [.. pickups];
        int taken = run.Taken();
        foreach (var move in moves)
        {
            taken += move.Cells.Count(left.Remove);
            if (move.Swipe != SDirection.None) legs.Add((move, taken));
        }
    }

    /// <summary>The dashes made, each with the frames of rest before it.</summary>
    public IEnumerable<(Move Dash, int Frames)> Flown =>
        perches.Where(perch => perch.Rest > 0).Select(perch => (perch.Dash, perch.Rest));

    /// <summary>The furthest dash that it came to and couldn't make, with its place in the route and the reason.</summary>
    public (Move Dash, int Index, string Reason)? Blocked { get; private set; }

    /// <summary>On success, the game stands at the last dash's end.</summary>
    public bool Fly()
    {
        int patience = Patience;
        while (perches.Count < legs.Count)
        {
            perches.Add(new Perch(run, legs[perches.Count].Dash, legs[perches.Count].Taken));
            while (!perches[^1].DashAgain())
            {
                var perch = perches[^1];
                if (perches.Count - 1 > (Blocked?.Index ?? -1))
                    (Blocked, patience) = ((perch.Dash, perches.Count - 1, Explain(perch)), Patience);
                if (--patience < 0 || !GoBack(perch.Failed)) return false;
            }
        }
        Blocked = null;
        return true;
    }

    static string Explain(Perch perch) => perch.Failed switch
    {
        Perch.Failure.Lava => "the lava comes first",
        Perch.Failure.Killed => "the player is killed while resting (it takes 0.35 s at least, and until the way is clear)",
        _ => "however long the player waits, it never gets through for 0.2 s on end",
    };

    /// <summary>Answers whether an earlier dash could help by coming later.</summary>
    bool GoBack(Perch.Failure failure)
    {
        int last = perches.Count - 1;
        int kept = failure switch
        {
            Perch.Failure.Killed => last,
            Perch.Failure.NeverSafe when perches[last].Dash.DependsOnArrival =>
                perches.FindLastIndex(perch => !perch.Dash.DependsOnArrival) + 1,
            _ => 0,
        };
        if (kept > 0) perches.RemoveRange(kept, perches.Count - kept);
        return kept > 0;
    }
}

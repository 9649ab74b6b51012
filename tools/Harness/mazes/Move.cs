namespace Cinderclimb.Harness;

/// <summary>How a move ends.</summary>
public enum Ending
{
    Rest,
    Exit,

    /// <summary>At a zone exit or a bonus door.</summary>
    Door,

    Death,

    /// <summary>Beyond the edge of the grid.</summary>
    Outside,

    /// <summary>Round and round, by portals and tramplins.</summary>
    Endless,

    /// <summary>Inside something solid, where a portal or a rotor has put the player.</summary>
    Buried,
}

/// <summary>One dash, or one wait in which a rotor turns, a platform travels or a timer wall opens.</summary>
/// <param name="Swipe">None for a wait.</param>
/// <param name="Cells">The cells entered, in order.</param>
/// <param name="To">Where it ends; for a death, the cell of what kills.</param>
/// <param name="Seconds">With the rest before it.</param>
public sealed record Move(Spot From, SDirection Swipe, Cell[] Cells, Ending Ending, Spot To, float Seconds)
{
    /// <summary>It can happen, but can't be aimed for: it meets or leaves a platform at full speed.</summary>
    public bool ByChance { get; init; }

    /// <summary>It matters when the player came: a timer wall is running out, or a platform is shut in on one side.</summary>
    public bool DependsOnArrival { get; init; }
}

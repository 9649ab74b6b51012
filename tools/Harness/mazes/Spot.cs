namespace Cinderclimb.Harness;

/// <summary>A place of rest, with everything about the maze that decides where the next dash ends.</summary>
public sealed record Spot(Cell Cell)
{
    /// <summary>The quarter turns that the rotors have made, from 0 to 3.</summary>
    public int Phase { get; init; }

    /// <summary>What the player rests against, if that is a rotor's brick, a platform or a timer wall.</summary>
    public Cell? Footing { get; init; }

    /// <summary>The track of the platform that the player rides.</summary>
    public Cell[]? Track { get; init; }

    /// <summary>A bit for each close brick that has become a wall.</summary>
    public BigInteger Closed { get; init; }

    public SolidTimers? Timers { get; init; }
}

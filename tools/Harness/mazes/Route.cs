namespace Cinderclimb.Harness;

/// <summary>A way from the start to the exit, as planned on the grid.</summary>
/// <param name="Missed">The pickups that it leaves.</param>
/// <param name="Overtaken">Where the lava would catch a player who never had to wait for an enemy.</param>
public sealed record Route(IReadOnlyList<Move> Moves, IReadOnlyList<Cell> Missed, Cell? Overtaken)
{
    public int Swipes => Moves.Count(move => move.Swipe != SDirection.None);
    public float Seconds => Moves.Sum(move => move.Seconds);
}

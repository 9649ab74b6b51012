namespace Cinderclimb.Harness;

/// <summary>A way from the start to the exit, as planned on the grid.</summary>
/// <param name="Missed">The pickups that it leaves.</param>
/// <param name="Overtaken">Where the lava would catch a player who never had to wait for an enemy.</param>
public sealed record Route(IReadOnlyList<Move> Moves, IReadOnlyList<Cell> Missed, Cell? Overtaken)
{
    public IEnumerable<Move> Dashes => Moves.Where(move => move.Swipe != SDirection.None);
    public int Swipes => Dashes.Count();
    public float Seconds => Moves.Sum(move => move.Seconds);
}

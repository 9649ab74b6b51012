namespace Cinderclimb;

/// <summary>What a rotating block does to a direction.</summary>
public static class QuarterTurn
{
    /// <param name="turn">1 is clockwise, -1 counter-clockwise.</param>
    public static Vector2 Of(Vector2 direction, int turn) =>
        turn > 0 ? new Vector2(direction.Y, -direction.X) : new Vector2(-direction.Y, direction.X);
}

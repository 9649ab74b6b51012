namespace Cinderclimb;

/// <summary>The sides of the square colliders, in world units.</summary>
/// <remarks>
/// Two boxes touch within the mean of their sides. With the player's, that reach must stay below a tile (0.12), or
/// the next lane would be touched, and above half of what the two close in one step (a dash covers 0.1), or they
/// could pass through each other.
/// </remarks>
public static class Hitbox
{
    public const float Player = 0.1f;

    /// <summary>Also for what turns or stops a dash: it is reached a whole step away, before a wall behind it is.</summary>
    public const float Tile = 0.12f;

    public const float Pickup = 0.06f;
    public const float Hazard = 0.06f;

    /// <summary>Near to a tile, since two bats that meet are set a tile apart.</summary>
    public const float Bat = 0.09f;
}

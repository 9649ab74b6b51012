namespace Cinderclimb;

/// <summary>The page that players are invited to follow.</summary>
public static class SocialPage
{
    /// <summary>Empty, which keeps every invitation out of the game.</summary>
    public const string Address = "";

    public static bool Exists => Address.Length > 0;
}

namespace Cinderclimb;

/// <summary>Saves that the native side holds for the game.</summary>
public static class BkSavesCatcher
{
    public static string? GetSaves() => null;
}

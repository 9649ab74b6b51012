namespace Cinderclimb.Engine;

/// <summary>What holds for all sprite collections and mesh fonts.</summary>
public static class Toolkit
{
    /// <summary>Begins the names of the materials and textures that a collection makes for itself.</summary>
    public const string InternalResourcePrefix = "sheet@";

    /// <summary>The name of the set of art in use, which stands in the paths of its files.</summary>
    public static string CurrentPlatform { get => field ?? (Screen.IsHighDensity ? "2x" : "1x"); set; }
}

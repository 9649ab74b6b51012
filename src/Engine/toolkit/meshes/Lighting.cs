namespace Cinderclimb.Engine;

/// <summary>The light of the scene. Only meshes with a lit shader see it.</summary>
public static class Lighting
{
    public static Color Ambient { get; set; } = Color.White;
}

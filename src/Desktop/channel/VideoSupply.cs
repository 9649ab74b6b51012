namespace Cinderclimb.Desktop;

/// <summary>What the desktop channel has in the way of rewarded videos.</summary>
public enum VideoSupply
{
    Ready,
    None,

    /// <summary>Says that one is ready, and then fails to show it.</summary>
    Broken,
}

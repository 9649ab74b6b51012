/*
 * Ties a brick to its moving platform: which platform owns it, and on which sides that platform
 * has more bricks. PlatformController.AddBrick takes it from the template, sets both and only then
 * resets it; until that has happened, pController is null.
 */
namespace Cinderclimb;

/// <summary>One brick of a moving platform.</summary>
public sealed class PlatformBrickController : GameSuperObject
{
    public static readonly Template Template = new("platformBrick", root =>
    {
        root.Shows("terrain/platform", DrawOrder.Walls);
        root.Collides(Tags.platform, Layers.Platforms, Hitbox.Tile);
        root.Add<PlatformBrickController>();
    });

    public PlatformController pController { get; set; } = null!;

    /// <summary>Where the platform has more bricks.</summary>
    public (bool Top, bool Left, bool Right, bool Bottom) neighbours { get; set; }

    public bool hasNeighbourTop => neighbours.Top;
    public bool hasNeighbourLeft => neighbours.Left;
    public bool hasNeighbourRight => neighbours.Right;
    public bool hasNeighbourBottom => neighbours.Bottom;
}

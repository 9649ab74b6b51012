/*
 * Pairs a fixed type and value with a replaceable scene object, which also counts in equality.
 */
namespace Cinderclimb;

/// <summary>One built tile.</summary>
public sealed record TileInfo(LevelTileType type, int value)
{
    public SceneObject? tileObject { get; set; }
}

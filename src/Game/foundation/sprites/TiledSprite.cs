/*
 * Tiles over its dimensions; the base class scales the quads afterwards.
 */
namespace Cinderclimb;

/// <summary>Repeats a sprite.</summary>
public sealed class TiledSprite : SizedSprite
{
    protected override QuadList QuadsOf(SpriteDefinition definition) => definition.Tiled(dimensions);
}

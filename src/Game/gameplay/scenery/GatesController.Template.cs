/*
 * Assembles the gates and their two torches, and gives the controller the frames that it steps
 * through by index.
 */
namespace Cinderclimb;

public sealed partial class GatesController
{
    /// <summary>The right torch's place, in pixels of art from the player's tile.</summary>
    public static readonly Vector2 TorchPlace = new(21, 8);

    public static readonly Template Template = new("Gates", root => root.Add(new GatesController
    {
        gates = root.Shows("terrain/gates", DrawOrder.Gates),
        torch1 = Torch(root, side: -1),
        torch2 = Torch(root, side: 1),
        sprites = WorldVocabulary.Art("terrain/gates"),
        spritesTorch = WorldVocabulary.Art("terrain/torch"),
    }));

    /// <summary>
    /// The side of -1 or 1 mirrors only the horizontal place, so the left torch stands at (-21, 8)
    /// pixels, divided into world units.
    /// </summary>
    static SpriteRenderer Torch(SceneObject gates, int side) =>
        new SceneObject("Torch", gates) { LocalPosition = TorchPlace * new Vector2(side, 1) / Sprite.PixelsPerUnit }
            .Shows("terrain/torch", DrawOrder.Gates);
}

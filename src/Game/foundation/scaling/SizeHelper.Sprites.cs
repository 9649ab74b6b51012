/*
 * Scales live masks and mesh sprites in place, so a second call compounds unfitted sizes.
 */
namespace Cinderclimb;

public static partial class SizeHelper
{
    public static void RecalculateMask(MeshMask? mask, SizeFactor factor, RoundFloatEnum rounding)
    {
        if (!mask.IsAlive()) return;
        mask.Size = Round(mask.Size * Multiplier(factor), rounding);
        mask.Build();
    }

    public static void RecalculateSizeSprite(MeshSpriteBase? sprite, SizeFactor factor, Fit fit, RoundFloatEnum rounding)
    {
        // A fitted axis takes half the screen, 320 for a width of 640, whatever the factor.
        if (sprite.IsAlive()) sprite.scale = Round(Fitted(sprite.scale * Multiplier(factor), fit, halved: true), rounding);
    }
}

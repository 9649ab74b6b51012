/*
 * Turns values made for the base width and height into values for the virtual screen. Each
 * Recalculate method multiplies what its target holds now by the vector from Multiplier, lets
 * Fitted replace axes where it takes a fit, and rounds last. The design value isn't kept, so a
 * second call on the same target scales it again.
 */
namespace Cinderclimb;

/// <summary>Scales things from their design size to the virtual screen. The factors are worked out once and then kept.</summary>
public static partial class SizeHelper
{
    static float? heightFactor, widthFactor;

    /// <summary>
    /// The cast keeps the fraction: 1704 over a base of 1136 gives 1.5. A later change of screen or
    /// settings doesn't alter a factor already kept.
    /// </summary>
    public static float HeightFactor => heightFactor ??= (float)ScreenDimensions.Height / SizeHelperSettings.Instance.baseHeight;
    public static float WidthFactor => widthFactor ??= (float)ScreenDimensions.Width / SizeHelperSettings.Instance.baseWidth;
    public static float MaxFactor => MathF.Max(HeightFactor, WidthFactor);
    public static float MinFactor => MathF.Min(HeightFactor, WidthFactor);

    public static void RecalculatePosition(SceneObject? target, SizeFactor factor, RoundFloatEnum rounding)
    {
        if (target.IsAlive()) target.LocalPosition = Round(target.LocalPosition * Multiplier(factor), rounding);
    }

    public static void RecalculateScale(SceneObject? target, SizeFactor factor, RoundFloatEnum rounding)
    {
        if (target.IsAlive()) target.LocalScale = Round(target.LocalScale * Multiplier(factor), rounding);
    }

    public static void RecalculateCollider(BoxCollider? collider, SizeFactor factor, Fit fit, RoundFloatEnum rounding)
    {
        if (!collider.IsAlive()) return;
        collider.Size = Round(Fitted(collider.Size * Multiplier(factor), fit, halved: false), rounding);
        collider.Offset = Round(collider.Offset * Multiplier(factor), rounding);
    }

    static Vector2 Multiplier(SizeFactor factor) => factor switch
    {
        SizeFactor.MaxFactor => new(MaxFactor),
        SizeFactor.MinFactor => new(MinFactor),
        SizeFactor.TwoFactor => new(WidthFactor, HeightFactor),
        SizeFactor.HeightFactor => new(HeightFactor),
        SizeFactor.WidthFactor => new(WidthFactor),
        SizeFactor.MirrorTwoFactor => new(HeightFactor, WidthFactor),
        SizeFactor.OnlyWidhtFactor => new(WidthFactor, 1),
        SizeFactor.OnlyHeightFactor => new(1, HeightFactor),
        _ => Vector2.One,
    };

    /// <summary>
    /// A fitted axis drops its scaled size for the screen's, which is read afresh and not from the
    /// kept factors.
    /// </summary>
    static Vector2 Fitted(Vector2 size, Fit fit, bool halved)
    {
        var screen = new Vector2(ScreenDimensions.Width, ScreenDimensions.Height) / (halved ? 2 : 1);
        return new(fit is Fit.Width or Fit.Full ? screen.X : size.X, fit is Fit.Height or Fit.Full ? screen.Y : size.Y);
    }

    /// <summary>
    /// The enum's number is the count of decimals, so DontRoundFloat, being -1, must be caught
    /// before MathF.Round, which throws on it. Halves go outwards: 2.5 becomes 3 and -2.5 becomes
    /// -3.
    /// </summary>
    static Vector2 Round(Vector2 value, RoundFloatEnum rounding) => rounding == RoundFloatEnum.DontRoundFloat
        ? value
        : new(MathF.Round(value.X, (int)rounding, MidpointRounding.AwayFromZero),
            MathF.Round(value.Y, (int)rounding, MidpointRounding.AwayFromZero));
}

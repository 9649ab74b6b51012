namespace Cinderclimb.Engine;

/// <summary>A sprite over an element's rectangle, sliced if the sprite has a border; a plain fill without a sprite.</summary>
public sealed class UiImage : Graphic, ISpriteView
{
    public enum Modes
    {
        Stretched,
        Tiled,

        /// <summary>At the sprite's own size, with its pivot on the element's origin: for frames that differ in size.</summary>
        Natural,

        FilledFromLeft,
        FilledFromBottom,
    }

    public Sprite? Sprite { get; set; }
    public Modes Mode { get; set; }

    /// <summary>The share shown in the filled modes, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Numbers.Clamp01(value); } = 1;

    protected internal override void Draw(Painter painter)
    {
        var (sprite, area) = (Sprite ?? Sprite.White, Element.Rect);
        if (Mode == Modes.Natural) area = Rect.Between(-sprite.Pivot, sprite.Size - sprite.Pivot);
        if (area.Width <= 0 || area.Height <= 0) return;

        var shown = new Vector2(Mode == Modes.FilledFromLeft ? FillAmount : 1, Mode == Modes.FilledFromBottom ? FillAmount : 1);
        if (Mode == Modes.Tiled) painter.Tiled(sprite, area, Color);
        else if (sprite.Border == Vector4.Zero) painter.Cropped(sprite, area, shown, Color);
        else painter.Sliced(sprite, Rect.Between(area.Min, area.Min + area.Size * shown), Color);
    }
}

namespace Cinderclimb.Engine;

/// <summary>Shows a sprite in the world, with its pivot on the object's origin.</summary>
public sealed class SpriteRenderer : Renderer, ISpriteView
{
    const float Unit = 1 / Sprite.PixelsPerUnit;

    float reach = -1;

    public Sprite? Sprite { get; set { field = value; Measure(); } }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>When set, the sprite repeats over this many world units instead of being drawn once.</summary>
    public Vector2? TiledSize { get; set { field = value; Measure(); } }

    protected internal override float Reach => reach;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite) return;
        painter.Transform *= Affine.From(0, 0, 0, FlipX ? -Unit : Unit, FlipY ? -Unit : Unit);
        if (TiledSize == null) painter.Draw(sprite, Area(sprite), Color);
        else painter.Tiled(sprite, Area(sprite), Color);
    }

    /// <summary>In sprite pixels.</summary>
    Rect Area(Sprite sprite)
    {
        var size = TiledSize * Sprite.PixelsPerUnit ?? sprite.Size;
        var corner = -sprite.Pivot / sprite.Size * size;
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    void Measure()
    {
        var area = Sprite is null ? default : Area(Sprite);
        reach = Sprite is null ? -1 : Vector2.Max(Vector2.Abs(area.Min), Vector2.Abs(area.Max)).Length() * Unit;
    }
}

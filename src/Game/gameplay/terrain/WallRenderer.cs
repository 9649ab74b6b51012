namespace Cinderclimb;

/// <summary>Draws the four quarters of a brick. One renderer in place of four objects, since a maze is mostly walls.</summary>
public sealed class WallRenderer : Renderer
{
    const float Half = DataManager.tileSize / 2;

    /// <summary>Top left, top right, bottom left, bottom right; none is drawn as nothing.</summary>
    public Sprite?[] Quarters { get; } = new Sprite?[4];

    public Color Color { get; set; } = Color.White;

    protected override float Reach => DataManager.tileSize;

    protected override void Draw(Painter painter)
    {
        for (int i = 0; i < Quarters.Length; i++)
            if (Quarters[i] is { } quarter)
                painter.Draw(quarter, new Rect(i % 2 == 0 ? -Half : 0, i < 2 ? 0 : -Half, Half, Half), Color);
    }
}

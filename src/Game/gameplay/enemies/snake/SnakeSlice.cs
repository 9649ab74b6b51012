namespace Cinderclimb;

/// <summary>Draws the tile of the snake's strip that is passing through one cell, from the cell's near edge on.</summary>
public sealed class SnakeSlice : Renderer
{
    const float Tile = DataManager.tileSize;
    const float textureTileSize = Tile * Sprite.PixelsPerUnit;

    /// <summary>Rows of animation, the head to the right, with a clear tile at each end.</summary>
    public required Sprite Strip { get; init; }

    public Color Color { get; set; }
    public int Row { get; set; }

    /// <summary>How far the head has come past the cell's near edge, in world units.</summary>
    public float HeadPast { get; set; }

    protected override float Reach => 2 * Tile;

    protected override void Draw(Painter painter)
    {
        float last = Strip.Size.X - textureTileSize;
        float x = Math.Clamp(MathF.Round(last - HeadPast * Sprite.PixelsPerUnit), 0, last);
        var source = new Rect(Strip.Source.X + x, Strip.Source.Y + Row * textureTileSize, textureTileSize, textureTileSize);
        painter.Quad(Strip.Texture, source, new Rect(0, -Tile / 2, Tile, Tile), Color);
    }
}

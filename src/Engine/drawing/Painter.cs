namespace Cinderclimb.Engine;

/// <summary>Draws into a draw list, in a space of the caller's choosing whose y points up.</summary>
public sealed partial class Painter
{
    /// <summary>
    /// Rounds half a pixel and a little, so that edges which meet exactly between two pixels round the same way.
    /// </summary>
    const float RoundingPoint = 0.53f;

    /// <summary>Pixels. A software renderer's integers overflow on a larger turned quad, and it draws nothing.</summary>
    const float LargestTurnedPiece = 320;

    const int MostPieces = 32;

    readonly DrawList list;

    internal Painter(DrawList list) => this.list = list;

    /// <summary>From the caller's space to pixels, counted from the top left.</summary>
    public Affine Transform { get; set; }

    /// <summary>From the world to pixels, during the camera's pass.</summary>
    public Affine View { get; internal set; }

    public Blend Blend { get; set; }

    /// <summary>In pixels from the top left.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Multiplies every colour drawn.</summary>
    public Color Tint { get; set; }

    /// <inheritdoc cref="DrawList.Depth"/>
    internal int Depth { get => list.Depth; set => list.Depth = value; }

    static ReadOnlySpan<int> QuadTriangles => [0, 1, 2, 0, 2, 3];
    static ReadOnlySpan<int> QuadTrianglesAcross => [1, 2, 3, 1, 3, 0];

    /// <summary>Goes back to drawing in screen pixels, from the bottom left.</summary>
    public void Reset() =>
        (Transform, Blend, Clip, Tint) = (new Affine(1, 0, 0, -1, 0, Screen.Height), Blend.Alpha, null, Color.White);

    public void Fill(Rect area, Color color) => Draw(Sprite.White, area, color);

    public void Draw(Sprite sprite, Rect area, Color color) => Quad(sprite.Texture, sprite.Source, area, color);

    /// <summary>Stretches the texture pixels of <paramref name="source"/>, counted from its top left, over an area.</summary>
    public void Quad(Texture texture, Rect source, Rect area, Color color)
    {
        color = Shade(color);
        if (color.A <= 0 || area.Width == 0 || area.Height == 0) return;

        var transform = Transform;
        if (transform is { Xy: 0, Yx: 0 })
        {
            AddVisiblePart(texture, source, area, color);
            return;
        }

        var reach = new Vector2(
            transform.ApplyToDirection(new(area.Width, 0)).Length(), transform.ApplyToDirection(new(0, area.Height)).Length());
        var pieces = Vector2.Min(reach / LargestTurnedPiece, new Vector2(MostPieces));
        int columns = (int)pieces.X + 1, rows = (int)pieces.Y + 1;
        for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
            {
                Vector2 low = new(Cut(column, columns, source.Width), Cut(row, rows, source.Height));
                Vector2 high = new(Cut(column + 1, columns, source.Width), Cut(row + 1, rows, source.Height));
                AddQuad(texture, Part(source, new(low.X, 1 - high.Y), new(high.X, 1 - low.Y)), Part(area, low, high), color);
            }
    }

    /// <summary>Free triangles; texture coordinates run from 0 to 1 from the texture's top left.</summary>
    public void Triangles(Texture texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles)
    {
        var transform = Transform;
        var corners = list.Add(texture, Blend, Clip, vertices.Length, triangles);
        for (int i = 0; i < vertices.Length; i++)
        {
            var (position, color, uv) = vertices[i];
            corners[i] = new(Pixel(transform, position.X, position.Y, transform.IsAxisAligned), Shade(color), uv);
        }
    }

    /// <summary>The fraction at which a piece begins: between two texture pixels, where there are enough of them.</summary>
    static float Cut(int piece, int pieces, float texturePixels) => piece < pieces && texturePixels >= pieces
        ? MathF.Round(texturePixels * piece / pieces) / texturePixels
        : (float)piece / pieces;

    static Rect Part(Rect whole, Vector2 from, Vector2 to) =>
        Rect.Between(whole.Min + whole.Size * from, whole.Min + whole.Size * to);

    /// <summary>
    /// A software renderer scales an upright quad whole before it clips it, which takes seconds for a huge one.
    /// </summary>
    void AddVisiblePart(Texture texture, Rect source, Rect area, Color color)
    {
        var transform = Transform;
        var pixels = Vector2.Abs(transform.ApplyToDirection(area.Size));
        if (pixels.X * pixels.Y <= 2f * Screen.Width * Screen.Height)
        {
            AddQuad(texture, source, area, color);
            return;
        }
        var screen = transform.Inverse.Apply(Screen.SafeArea.Grow(1));
        Vector2 from = (screen.Min - area.Min) / area.Size, to = (screen.Max - area.Min) / area.Size;
        Vector2 low = Vector2.Max(Vector2.Min(from, to), Vector2.Zero), high = Vector2.Min(Vector2.Max(from, to), Vector2.One);
        if (low.X >= high.X || low.Y >= high.Y) return;
        var (left, right) = WholeTexturePixels(low.X, high.X, source.Width);
        var (bottom, top) = WholeTexturePixels(low.Y, high.Y, source.Height);
        // A single texture pixel looks the same wherever it is cut.
        if (source.Width > 1) (low.X, high.X) = (left, right);
        if (source.Height > 1) (low.Y, high.Y) = (bottom, top);
        AddQuad(texture, Part(source, new(left, 1 - top), new(right, 1 - bottom)), Part(area, low, high), color);
    }

    static (float From, float To) WholeTexturePixels(float from, float to, float count) =>
        count > 1 ? (MathF.Floor(from * count) / count, MathF.Min(1, MathF.Ceiling(to * count) / count)) : (0, 1);

    void AddQuad(Texture texture, Rect source, Rect area, Color color)
    {
        var transform = Transform;
        // Upright quads sit on whole pixels: neighbours meet without a seam and every renderer draws them alike.
        bool snap = transform.IsAxisAligned;
        Vector2 min = area.Min, max = area.Max, size = new(texture.Width, texture.Height);
        Vector2 uvMin = source.Min / size, uvMax = source.Max / size;
        // A software renderer takes a box that is split from its top left for a plain copy, and would lose a quarter turn.
        bool transposed = transform.Xx == 0 && transform.Xy * transform.Yx < 0;
        var corners = list.Add(texture, Blend, Clip, 4, transposed ? QuadTrianglesAcross : QuadTriangles);
        corners[0] = new(Pixel(transform, min.X, max.Y, snap), color, uvMin);
        corners[1] = new(Pixel(transform, max.X, max.Y, snap), color, new(uvMax.X, uvMin.Y));
        corners[2] = new(Pixel(transform, max.X, min.Y, snap), color, uvMax);
        corners[3] = new(Pixel(transform, min.X, min.Y, snap), color, new(uvMin.X, uvMax.Y));
    }

    Color Shade(Color color)
    {
        color *= Tint;
        return new(Numbers.Clamp01(color.R), Numbers.Clamp01(color.G), Numbers.Clamp01(color.B), Numbers.Clamp01(color.A));
    }

    static Vector2 Pixel(in Affine transform, float x, float y, bool snap)
    {
        var pixel = transform.Apply(new Vector2(x, y));
        return snap ? new(MathF.Floor(pixel.X + RoundingPoint), MathF.Floor(pixel.Y + RoundingPoint)) : pixel;
    }
}

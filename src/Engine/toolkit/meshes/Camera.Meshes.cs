namespace Cinderclimb.Engine;

// What scenes made of meshes ask of the camera. None of it costs a frame anything until it is used.
public sealed partial class Camera
{
    static readonly Rect WholeScreen = new(0, 0, 1, 1);

    /// <summary>The part of the screen that the world is drawn in, as fractions from the bottom left.</summary>
    public Rect Viewport { get; set; } = WholeScreen;

    /// <summary>Set for a perspective camera: how far it stands from the plane that everything is drawn in.</summary>
    public float? PerspectiveDistance { get; set { field = value; Focus(); } }

    /// <summary>Degrees from the bottom of a perspective camera's view to its top.</summary>
    public float FieldOfView { get; set { field = value; Focus(); } } = 60;

    /// <summary>Set by the first renderer that has a <see cref="Renderer.Rank"/>.</summary>
    internal static bool RanksRenderers { get; set; }

    void Focus()
    {
        if (PerspectiveDistance is { } distance) HalfHeight = distance * float.TanPi(FieldOfView / 360);
    }

    /// <summary>Fits the painter's view into the viewport, and answers the size of what it then shows of the world.</summary>
    Vector2 EnterViewport(Painter painter)
    {
        if (Viewport == WholeScreen) return Screen.Size / Zoom;
        var middle = new Vector2(Viewport.Center.X, 1 - Viewport.Center.Y) * Screen.Size;
        var shift = middle - Screen.Size / 2 * Viewport.Height;
        painter.View = Affine.From(shift.X, shift.Y, 0, Viewport.Height, Viewport.Height) * painter.View;
        painter.Clip = Rect.Around(middle, Viewport.Size * Screen.Size);
        return Screen.Size / Zoom * new Vector2(Viewport.Width / MathF.Max(Viewport.Height, 1f / Screen.Height), 1);
    }

    /// <summary>A stable sort by rank within each order.</summary>
    void SortByRank(ArraySegment<Component?> renderers)
    {
        for (int i = 1; i < visible.Count; i++)
            for (int k = i; k > 0 && Outranks(visible[k - 1], visible[k]); k--)
                (visible[k - 1], visible[k]) = (visible[k], visible[k - 1]);

        bool Outranks(long key, long other) =>
            key >> PlaceBits == other >> PlaceBits && At(renderers, key).Rank.CompareTo(At(renderers, other).Rank) > 0;
    }
}

namespace Cinderclimb.Engine;

/// <summary>The orthographic view of the world. It follows its object's position and angle.</summary>
public sealed partial class Camera : Component
{
    public const float DefaultHalfHeight = 1.42f;

    const int PlaceBits = 24, OrderBits = 32;

    /// <summary>From the highest bits down: layer, order, place in the hook list. Sorting these is a stable sort.</summary>
    readonly List<long> visible = [];

    public static Camera? Main { get; private set; }

    /// <summary>Screen pixels to a world unit.</summary>
    public static float Zoom => Screen.Height / (2 * (Main?.HalfHeight ?? DefaultHalfHeight));

    /// <summary>World units from the middle of the screen to its top.</summary>
    public float HalfHeight { get; set; } = DefaultHalfHeight;

    public float Aspect => Screen.Aspect;
    public Color Background { get; set; } = Color.Black;

    public Vector2 ScreenToWorld(Vector2 pixel) => Owner.LocalToWorld.Apply((pixel - Screen.Size / 2) / Zoom);

    public Vector2 WorldToScreen(Vector2 point) => Owner.LocalToWorld.Inverse.Apply(point) * Zoom + Screen.Size / 2;

    protected override void OnEnabled() => Main ??= this;

    protected override void OnDisabled()
    {
        if (Main == this) Main = null;
    }

    /// <summary>From world units around the middle of the screen to pixels from its top left.</summary>
    internal static Affine Projection => new(Zoom, 0, 0, -Zoom, Screen.Width / 2, Screen.Height / 2);

    internal void Draw(Painter painter)
    {
        var eye = Owner.DrawnPose();
        double zoom = Zoom;
        // On whole pixels, the maze scrolls as one picture instead of shimmering tile by tile.
        eye = eye with { X = Math.Round(eye.X * zoom) / zoom, Y = Math.Round(eye.Y * zoom) / zoom };
        painter.View = Projection * eye.Inverse;

        var renderers = Hooks.Takers(Hook.Draw);
        Cull(renderers, eye.Apply(Rect.Around(Vector2.Zero, EnterViewport(painter))).Grow(Smoothing.Margin));
        foreach (long key in visible)
        {
            var renderer = At(renderers, key);
            painter.Transform = painter.View * renderer.Owner.DrawnPose();
            painter.Blend = renderer.Blend;
            Hooks.Call(renderer, static (renderer, painter) => ((Renderer)renderer).Draw(painter), painter);
        }

        for (int i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is not ScreenPass { IsRunning: true } pass) continue;
            painter.Reset();
            Hooks.Call(pass, static (pass, painter) => ((ScreenPass)pass).Draw(painter), painter);
        }
    }

    static Renderer At(ArraySegment<Component?> renderers, long key) => (Renderer)renderers[(int)key & (1 << PlaceBits) - 1]!;

    void Cull(ArraySegment<Component?> renderers, Rect view)
    {
        Vector2 center = view.Center, half = view.Size / 2;
        visible.Clear();
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not Renderer { Reach: >= 0 and var reach } renderer) continue;
            ref readonly var pose = ref renderer.Owner.LocalToWorld;
            if (Math.Abs(pose.Y - center.Y) > half.Y + reach * (Math.Abs(pose.Xy) + Math.Abs(pose.Yy))) continue;
            if (Math.Abs(pose.X - center.X) > half.X + reach * (Math.Abs(pose.Xx) + Math.Abs(pose.Yx))) continue;
            visible.Add(((long)renderer.SortingLayer << OrderBits) + renderer.Order << PlaceBits | (uint)i);
        }
        visible.Sort();
        if (RanksRenderers) SortByRank(renderers);
    }
}

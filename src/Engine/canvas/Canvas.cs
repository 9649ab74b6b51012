namespace Cinderclimb.Engine;

/// <summary>The root of an interface. It shares the camera's zoom, but not its position or tilt.</summary>
public sealed class Canvas : UiComponent
{
    /// <summary>World units to a canvas unit: one canvas unit is one pixel of art.</summary>
    public const float Scale = 1 / Sprite.PixelsPerUnit;

    static List<Canvas> All => field ??= [];

    /// <summary>A higher layer is drawn on top; within one layer, the canvas that was enabled later.</summary>
    public sbyte SortingLayer
    {
        get;
        set
        {
            field = value;
            if (All.Remove(this)) Enlist();
        }
    }

    /// <summary>Where a point of a canvas, given in the world, lies on the screen.</summary>
    public static Vector2 ToScreen(Vector2 world) => world * Camera.Zoom + Screen.Size / 2;

    public static Vector2 ToWorld(Vector2 pixel) => (pixel - Screen.Size / 2) / Camera.Zoom;

    /// <summary>The topmost graphic that takes the pointer at a place on the screen.</summary>
    public static Graphic? GraphicAt(Vector2 pixel)
    {
        for (int i = All.Count - 1; i >= 0; i--)
            if (Hit(All[i].Owner, ToWorld(pixel)) is { } graphic) return graphic;
        return null;
    }

    protected override void OnCreated() => Owner.LocalScale = new Vector2(Scale);
    protected override void OnEnabled() => Enlist();
    protected override void OnDisabled() => All.Remove(this);

    internal static void DrawAll(Painter painter)
    {
        foreach (var canvas in All)
        {
            painter.Reset();
            Draw(canvas.Owner, painter, Camera.Projection);
        }
    }

    void Enlist() => All.Insert(All.FindLastIndex(other => other.SortingLayer <= SortingLayer) + 1, this);

    static void Draw(SceneObject node, Painter painter, in Affine projection)
    {
        if (!node.Active) return;
        var (clip, tint) = (painter.Clip, painter.Tint);
        if (node is UiRect element)
        {
            painter.Tint *= element.Tint;
            painter.Transform = projection * element.DrawnPose();
            for (int i = 0; i < element.Components.Count; i++)
            {
                if (element.Components[i] is Graphic { IsRunning: true } graphic)
                    Hooks.Call(graphic, static (graphic, painter) => ((Graphic)graphic).Draw(painter), painter);
                else if (element.Components[i] is UiClip { IsRunning: true })
                    painter.Clip = painter.Transform.Apply(element.Rect).Intersect(clip ?? Screen.SafeArea);
            }
        }
        for (int i = 0; i < node.Children.Count; i++) Draw(node.Children[i], painter, projection);
        (painter.Clip, painter.Tint) = (clip, tint);
    }

    static Graphic? Hit(SceneObject node, Vector2 point)
    {
        if (!node.Active || node is not UiRect element || element.LocalToWorld.Determinant == 0) return null;
        var local = element.LocalToWorld.Inverse.Apply(point);
        if (element.Find<UiClip>() is { IsRunning: true } && !element.Rect.Contains(local)) return null;
        for (int i = element.Children.Count - 1; i >= 0; i--)
            if (Hit(element.Children[i], point) is { } above) return above;
        return element.Find<Graphic>() is { IsRunning: true, TakesPointer: true } graphic
            && element.Rect.Grow(graphic.PointerMargin).Contains(local) ? graphic : null;
    }
}

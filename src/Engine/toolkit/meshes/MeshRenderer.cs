namespace Cinderclimb.Engine;

/// <summary>Shows a mesh in the world. Within one order, the farther mesh, that of the greater depth, is drawn first.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get => field.IfAlive(); set; }

    /// <summary>The mesh is drawn once with each.</summary>
    public Material?[] Materials { get; set; } = [null];

    public Material? Material
    {
        get => Materials.FirstOrDefault().IfAlive();
        set => Materials = [value, .. Materials.Skip(1)];
    }

    internal override (int Queue, float Nearness) Rank => (Material?.RenderQueue ?? 0, -Owner.Depth - (Mesh?.BoundsDepth ?? 0));

    protected internal override float Reach => Mesh is { VertexCount: > 0, Bounds: var bounds }
        ? Vector2.Max(Vector2.Abs(bounds.Min), Vector2.Abs(bounds.Max)).Length()
        : -1;

    /// <summary>The vertices as they are drawn now, in the object's own space.</summary>
    public virtual ReadOnlySpan<Vector2> PosedVertices() => Mesh?.Vertices;

    protected override void OnCreated() => Camera.RanksRenderers = true;

    protected internal override void Draw(Painter painter)
    {
        if (Mesh is not { } mesh) return;
        var clip = painter.Clip;
        for (var mask = Owner.FindAbove<MeshMask>(); mask != null; mask = mask.Owner.Parent?.FindAbove<MeshMask>())
        {
            if (!mask.IsRunning) continue;
            painter.Clip = (painter.View * mask.Owner.DrawnPose()).Apply(mask.Area).Intersect(painter.Clip ?? Screen.SafeArea);
        }
        var vertices = PosedVertices();
        foreach (var material in Materials)
            if (material.IsAlive()) painter.Mesh(mesh, vertices, material);
        painter.Clip = clip;
    }
}

/*
 * Puts the mesh that a subclass builds on the object's renderer and tints it. Rebuild keeps the
 * built colours in sourceColors. Recolor multiplies from those each time, so repeated colour
 * changes don't compound.
 */
namespace Cinderclimb;

/// <summary>The base of meshes that code builds. Its colour multiplies those that the vertices were built with.</summary>
public abstract class DrawableMesh : Component
{
    Mesh? mesh;
    Color[] sourceColors = [];

    public Color Color
    {
        get;
        set
        {
            field = value;
            Recolor();
        }
    } = Color.White;

    public void Rebuild()
    {
        var renderer = Owner.Find<MeshRenderer>() ?? Owner.Add<MeshRenderer>();
        renderer.Material ??= new Material(Shader.Flat);
        renderer.Mesh = mesh = Build();
        mesh.RecalculateBounds();
        sourceColors = mesh.Colors.Length > 0 ? mesh.Colors : [.. Enumerable.Repeat(Color.White, mesh.VertexCount)];
        // A separate array, or Recolor would overwrite its own source.
        mesh.Colors = new Color[sourceColors.Length];
        Recolor();
    }

    protected override void OnCreated() => Rebuild();

    protected abstract Mesh Build();

    void Recolor()
    {
        // Color may be set before the first Rebuild, which then applies it.
        if (mesh == null) return;
        for (int i = 0; i < sourceColors.Length; i++) mesh.Colors[i] = sourceColors[i] * Color;
        Owner.Find<rvBatchObject>()?.MarkMeshModified();
    }
}

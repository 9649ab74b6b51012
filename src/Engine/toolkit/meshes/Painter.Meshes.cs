namespace Cinderclimb.Engine;

public sealed partial class Painter
{
    /// <summary>Draws a mesh with its vertices at the given places; nothing while the material still lacks its texture.</summary>
    public void Mesh(Mesh mesh, ReadOnlySpan<Vector2> vertices, Material material)
    {
        bool textured = material.HasProperty(Shader.MainTexture);
        if ((textured ? material.MainTexture : Texture.White) is not { } texture || mesh.Triangles.Length == 0) return;

        var (transform, tint, second) = (Transform, material.Tint, mesh.Uv2.Length > 0 ? material.SecondTexture : null);
        var corners = list.Add(texture, material.Shader.Blend, Clip, vertices.Length, mesh.Triangles);
        for (int i = 0; i < vertices.Length; i++)
        {
            var color = mesh.Colors.Length > 0 ? mesh.Colors[i] * tint : tint;
            if (second != null) color *= second.Sample(mesh.Uv2[i]);
            var uv = material.MainTextureOffset + material.MainTextureScale * (mesh.Uv.Length > 0 ? mesh.Uv[i] : default);
            // Always on whole pixels, so that a mesh looks the same alone and merged into a batch.
            corners[i] = new(Pixel(transform, vertices[i].X, vertices[i].Y, snap: true), Shade(color), uv);
        }
    }

    /// <summary>Draws the part of its main texture that a material selects, around the origin at one unit to a pixel.</summary>
    public void Patch(Material material, Color color)
    {
        if (material.MainTexture is not { } texture) return;
        var pixels = new Vector2(texture.Width, texture.Height);
        Vector2 corner = material.MainTextureOffset * pixels, size = material.MainTextureScale * pixels;
        Blend = material.Shader.Blend;
        Quad(texture, Rect.Between(corner, corner + size), Rect.Around(Vector2.Zero, size), color * material.Tint);
    }
}

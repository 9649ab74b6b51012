namespace Cinderclimb.Engine;

/// <summary>Upright rectangles, each with the part of a texture that it shows, on their way into a mesh.</summary>
public sealed class QuadList : List<(Rect Area, Rect Uv)>
{
    public const int Corners = 4;

    /// <summary>The triangles of so many quads, whose corners run top left, top right, bottom left, bottom right.</summary>
    public static int[] TrianglesOf(int quads)
    {
        ReadOnlySpan<int> pattern = [0, 1, 3, 2, 0, 3];
        int[] triangles = new int[quads * pattern.Length];
        for (int i = 0; i < triangles.Length; i++) triangles[i] = i / pattern.Length * Corners + pattern[i % pattern.Length];
        return triangles;
    }

    /// <summary>Writes the corners of one quad; its area counts upwards, its part of the texture downwards.</summary>
    public static void Write(Span<Vector2> vertices, Span<Vector2> uvs, int quad, Rect area, Rect uv)
    {
        for (int corner = 0; corner < Corners; corner++)
        {
            var (down, across) = Math.DivRem(corner, 2);
            vertices[quad * Corners + corner] = area.Min + area.Size * new Vector2(across, 1 - down);
            uvs[quad * Corners + corner] = uv.Min + uv.Size * new Vector2(across, down);
        }
    }

    public void WriteTo(Mesh mesh)
    {
        mesh.Clear();
        (mesh.Vertices, mesh.Uv, mesh.Triangles) =
            (new Vector2[Count * Corners], new Vector2[Count * Corners], TrianglesOf(Count));
        for (int quad = 0; quad < Count; quad++) Write(mesh.Vertices, mesh.Uv, quad, this[quad].Area, this[quad].Uv);
        mesh.RecalculateBounds();
    }
}

namespace Cinderclimb.Engine;

/// <summary>Flat triangles. Each array of vertex data is either empty or as long as <see cref="Vertices"/>.</summary>
public sealed class Mesh : GraphicsAsset
{
    public Vector2[] Vertices { get; set; } = [];

    /// <summary>Places in the main texture, from 0 to 1 from its top left.</summary>
    public Vector2[] Uv { get; set; } = [];

    /// <summary>Places in the material's second texture: a lightmap or a gradient.</summary>
    public Vector2[] Uv2 { get; set; } = [];

    public Color[] Colors { get; set; } = [];
    public BoneWeight[] BoneWeights { get; set; } = [];
    public int[] Triangles { get; set; } = [];

    /// <summary>For each bone, the way from the mesh's space into the bone's.</summary>
    public Affine[] BindPoses { get; set; } = [];

    /// <summary>A mesh is drawn only while this box is in view; see <see cref="RecalculateBounds"/>.</summary>
    public Rect Bounds { get; set; }

    /// <summary>Added to its object's depth when meshes are put in drawing order.</summary>
    public float BoundsDepth { get; set; }

    /// <summary>False once the mesh is final: it is still drawn, but no longer to be worked on.</summary>
    public bool IsReadable { get; private set; } = true;

    public int VertexCount => Vertices.Length;

    /// <summary>A rectangle that shows the whole of a texture.</summary>
    public static Mesh Quad(Rect area)
    {
        var mesh = new Mesh();
        new QuadList { (area, new Rect(0, 0, 1, 1)) }.WriteTo(mesh);
        return mesh;
    }

    public void MakeNoLongerReadable() => IsReadable = false;

    public void Clear() =>
        (Vertices, Uv, Uv2, Colors, BoneWeights, Triangles, BindPoses, Bounds) = ([], [], [], [], [], [], [], default);

    public void RecalculateBounds()
    {
        Vector2 min = Vertices.FirstOrDefault(), max = min;
        foreach (var vertex in Vertices) (min, max) = (Vector2.Min(min, vertex), Vector2.Max(max, vertex));
        Bounds = Rect.Between(min, max);
    }

    public Mesh Copy() => new()
    {
        Name = Name,
        Vertices = [.. Vertices],
        Uv = [.. Uv],
        Uv2 = [.. Uv2],
        Colors = [.. Colors],
        BoneWeights = [.. BoneWeights],
        Triangles = [.. Triangles],
        BindPoses = [.. BindPoses],
        Bounds = Bounds,
        BoundsDepth = BoundsDepth,
    };

    /// <summary>Becomes the given meshes in one, each moved by its placement and drawn over those before it.</summary>
    public void Combine(IReadOnlyList<(Mesh Mesh, Affine Placement)> parts)
    {
        Clear();
        int vertices = parts.Sum(part => part.Mesh.VertexCount);
        (Vertices, Uv, Colors) = (new Vector2[vertices], new Vector2[vertices], new Color[vertices]);
        if (parts.Any(part => part.Mesh.Uv2.Length > 0)) Uv2 = new Vector2[vertices];
        Triangles = new int[parts.Sum(part => part.Mesh.Triangles.Length)];
        Array.Fill(Colors, Color.White);

        int vertex = 0, corner = 0;
        foreach (var (mesh, placement) in parts)
        {
            mesh.Uv.CopyTo(Uv, vertex);
            mesh.Colors.CopyTo(Colors, vertex);
            if (Uv2.Length > 0) mesh.Uv2.CopyTo(Uv2, vertex);
            foreach (int index in mesh.Triangles) Triangles[corner++] = vertex + index;
            foreach (var position in mesh.Vertices) Vertices[vertex++] = placement.Apply(position);
        }
        RecalculateBounds();
    }
}

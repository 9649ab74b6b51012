namespace Cinderclimb.Engine;

/// <summary>One frame as batches of textured triangles: all that a host needs to show it.</summary>
public sealed class DrawList
{
    /// <summary>Triangles that draw in one call. The indices count from the batch's first vertex.</summary>
    public record struct Batch(Texture Texture, Blend Blend, Rect? Clip, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);

    readonly List<Batch> batches = [];
    Vertex[] vertices = new Vertex[4096];
    int[] indices = new int[6144];
    int vertexCount, indexCount;

    public DrawList() => Painter = new Painter(this);

    public Color Background { get; private set; }
    public IReadOnlyList<Batch> Batches => batches;
    internal Painter Painter { get; }

    public ReadOnlySpan<Vertex> Vertices(in Batch batch) => vertices.AsSpan(batch.FirstVertex, batch.VertexCount);
    public ReadOnlySpan<int> Indices(in Batch batch) => indices.AsSpan(batch.FirstIndex, batch.IndexCount);

    /// <summary>Empties the list for a new picture.</summary>
    public Painter Begin(Color background)
    {
        Background = background;
        batches.Clear();
        vertexCount = indexCount = 0;
        Painter.Reset();
        return Painter;
    }

    /// <summary>Adds triangles over <paramref name="corners"/> new vertices, which the caller fills in.</summary>
    internal Span<Vertex> Add(Texture texture, Blend blend, Rect? clip, int corners, ReadOnlySpan<int> triangles)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Blend != blend || !SameClip(batches[^1].Clip, clip))
            batches.Add(new Batch(texture, blend, clip, vertexCount, 0, indexCount, 0));
        if (vertexCount + corners > vertices.Length) Array.Resize(ref vertices, 2 * (vertexCount + corners));
        if (indexCount + triangles.Length > indices.Length) Array.Resize(ref indices, 2 * (indexCount + triangles.Length));

        ref var batch = ref System.Runtime.InteropServices.CollectionsMarshal.AsSpan(batches)[^1];
        foreach (int corner in triangles) indices[indexCount++] = batch.VertexCount + corner;
        batch.VertexCount += corners;
        batch.IndexCount += triangles.Length;
        vertexCount += corners;
        return vertices.AsSpan(vertexCount - corners, corners);
    }

    static bool SameClip(Rect? a, Rect? b) => a.HasValue == b.HasValue && a.GetValueOrDefault() == b.GetValueOrDefault();
}

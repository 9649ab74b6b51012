namespace Cinderclimb.Engine;

/// <summary>One frame as batches of textured triangles: all that a host needs to show it.</summary>
public sealed class DrawList
{
    /// <summary>Triangles that draw in one call. The indices count from the batch's first vertex.</summary>
    public record struct Batch(
        Texture Texture, Blend Blend, Rect? Clip, int Depth, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);

    readonly List<Batch> batches = [];
    Vertex[] vertices = new Vertex[4096];
    int[] indices = new int[6144];
    int vertexCount, indexCount;

    /// <summary>The batch that was added to last. Only it can grow, since its vertices are the last.</summary>
    int open;

    public DrawList() => Painter = new Painter(this);

    public Color Background { get; private set; }
    public IReadOnlyList<Batch> Batches => batches;
    internal Painter Painter { get; }

    /// <summary>A greater depth covers a lesser, whichever is added first. A picture begins at the least.</summary>
    internal int Depth { get; set; }

    public ReadOnlySpan<Vertex> Vertices(in Batch batch) => vertices.AsSpan(batch.FirstVertex, batch.VertexCount);
    public ReadOnlySpan<int> Indices(in Batch batch) => indices.AsSpan(batch.FirstIndex, batch.IndexCount);

    /// <summary>Empties the list for a new picture.</summary>
    public Painter Begin(Color background)
    {
        Background = background;
        batches.Clear();
        vertexCount = indexCount = 0;
        Depth = int.MinValue;
        Painter.Reset();
        return Painter;
    }

    /// <summary>Adds triangles over <paramref name="corners"/> new vertices, which the caller fills in.</summary>
    internal Span<Vertex> Add(Texture texture, Blend blend, Rect? clip, int corners, ReadOnlySpan<int> triangles)
    {
        if (batches.Count == 0 || !Continues(batches[open], texture, blend, clip)) Open(texture, blend, clip);
        if (vertexCount + corners > vertices.Length) Array.Resize(ref vertices, 2 * (vertexCount + corners));
        if (indexCount + triangles.Length > indices.Length) Array.Resize(ref indices, 2 * (indexCount + triangles.Length));

        ref var batch = ref System.Runtime.InteropServices.CollectionsMarshal.AsSpan(batches)[open];
        foreach (int corner in triangles) indices[indexCount++] = batch.VertexCount + corner;
        batch.VertexCount += corners;
        batch.IndexCount += triangles.Length;
        vertexCount += corners;
        return vertices.AsSpan(vertexCount - corners, corners);
    }

    bool Continues(in Batch batch, Texture texture, Blend blend, Rect? clip) =>
        batch.Texture == texture && batch.Blend == blend && batch.Depth == Depth && SameClip(batch.Clip, clip);

    void Open(Texture texture, Blend blend, Rect? clip)
    {
        open = batches.Count;
        while (open > 0 && batches[open - 1].Depth > Depth) open--;
        batches.Insert(open, new Batch(texture, blend, clip, Depth, vertexCount, 0, indexCount, 0));
    }

    static bool SameClip(Rect? a, Rect? b) => a.HasValue == b.HasValue && a.GetValueOrDefault() == b.GetValueOrDefault();
}

/*
 * Collects parts, keeps a running total of their vertices and draws them as one merged mesh. Add,
 * Remove and PartChanged only update the total and mark the batch modified, which registers it
 * with the rvBatchingManager. The merge itself waits until the manager's Flush calls Recombine,
 * which flags the parts as batched and clears modified, so that the next change registers the
 * batch again. On destruction the parts are let go first, then the mesh, and OnDestroy comes last
 * so that the manager can drop the batch from its table.
 */
namespace Cinderclimb;

/// <summary>One merged mesh, which is drawn in place of its parts.</summary>
public class rvBatchedInstance : Component
{
    /// <summary>It has no root of its own, and keeps to the camera's depth.</summary>
    public bool shouldMove;

    readonly List<rvBatchObject> parts = [];

    /// <summary>For each part, the vertices that it is counted with.</summary>
    readonly Dictionary<rvBatchObject, int> counted = [];

    public static event Action<rvBatchedInstance>? OnActivated, OnDisabledInstance;

    public event Action<rvBatchedInstance>? OnDestroy;

    public IReadOnlyList<rvBatchObject> Parts => parts;
    public int vertexCount { get; private set; }
    public bool modified { get; private set; }
    public bool ForcedBatching => parts.Exists(part => part.ForcedBatching);

    public MeshRenderer Renderer => field ??= Owner.Add(NewRenderer());
    public Mesh mesh => field ??= Renderer.Mesh = new Mesh { Name = $"batch_{Owner.Name}" };

    /// <summary>
    /// The sum must stay below the limit of 65535: a batch of 65000 takes a part of 534 vertices,
    /// but not one of 535.
    /// </summary>
    public bool CanTake(rvBatchObject part) => vertexCount + (part.Mesh?.VertexCount ?? 0) < rvBatchingManager.VERTEX_LIMIT;

    public void Add(rvBatchObject part)
    {
        // The count starts at 0 so that PartChanged adds the part's full size as the difference. A
        // part that is here already fails TryAdd and isn't counted twice.
        if (part.Mesh == null || !counted.TryAdd(part, 0)) return;
        part.batchInstance = this;
        parts.Add(part);
        PartChanged(part);
    }

    public void Remove(rvBatchObject part)
    {
        // Subtracts the count noted for the part, not its mesh's present one, as the mesh may have
        // changed or gone since.
        if (!counted.Remove(part, out int vertices)) return;
        (part.batchInstance, part.batched) = (null, false);
        parts.Remove(part);
        vertexCount -= vertices;
        MarkModified();
    }

    public void Clear()
    {
        while (parts.Count > 0) Remove(parts[^1]);
    }

    /// <summary>Merges the parts as they stand now, the farthest first.</summary>
    public void Recombine()
    {
        var batchedParts = parts.Where(part => part.Mesh?.VertexCount > 0)
            .OrderBy(part => (part.Renderer!.SortingLayer, part.Renderer.Order))
            .ThenByDescending(part => part.Owner.Depth)
            .ToList();
        (Owner.Position, Owner.Depth) = (Vector2.Zero, shouldMove ? Camera.Main?.Owner.Depth ?? 0 : 0);
        if (batchedParts is [{ Renderer: { } first }, ..])
            (Renderer.SortingLayer, Renderer.Order) = (first.SortingLayer, first.Order);
        Merge(batchedParts);
        foreach (var part in parts) part.batched = true;
        modified = false;
    }

    internal void PartChanged(rvBatchObject part)
    {
        int vertices = part.Mesh?.VertexCount ?? 0;
        // Only the difference counts: a part that grows from 100 to 140 vertices adds 40. A part
        // that was never added has no entry, and the lookup throws.
        vertexCount += vertices - counted[part];
        counted[part] = vertices;
        MarkModified();
    }

    protected override void OnEnabled() => OnActivated?.Invoke(this);

    protected override void OnDisabled() => OnDisabledInstance?.Invoke(this);

    protected override void OnDestroyed()
    {
        Clear();
        mesh.Clear();
        mesh.Destroy();
        OnDestroy?.Invoke(this);
    }

    protected virtual MeshRenderer NewRenderer() => new();

    protected virtual void Merge(List<rvBatchObject> batchedParts) =>
        mesh.Combine(batchedParts.ConvertAll(part => (part.Mesh!, PlacementOf(part))));

    /// <summary>From a part's own space to the batch's.</summary>
    protected virtual Affine PlacementOf(rvBatchObject part) => Owner.LocalToWorld.Inverse * part.Owner.LocalToWorld;

    void MarkModified()
    {
        // Keeps the batch from being registered more than once between two merges.
        if (modified) return;
        modified = true;
        rvBatchingManager.InstanceIfExist?.RegisterModified(this);
    }
}

namespace Cinderclimb;

/// <summary>
/// Sorts batch objects into batches by root and material, and merges the changed ones before each frame is drawn.
/// </summary>
public sealed class rvBatchingManager : SingletonComponentV2<rvBatchingManager>
{
    public const int DYNAMIC_BATCHING_LIMIT = 1024, VERTEX_LIMIT = 65535;

    /// <summary>The least budget that gets anything done: one batch.</summary>
    public const int VERTEX_PER_FRAME_LIMIT = 1;

    /// <summary>The budget of each frame. A batch that has to wait goes on showing the parts that have left it.</summary>
    public int frameBudget = VERTEX_LIMIT;

    readonly Dictionary<(SceneObject Root, Material Material, bool Skinning), List<rvBatchedInstance>> batchTable = [];
    readonly List<rvBatchedInstance> modifiedBatchInstances = [];
    Action? flush;

    /// <summary>Gives the parts of every batch below an object back to their own renderers.</summary>
    public static void Unbatch(SceneObject root) => Below<rvBatchedInstance>(root).ForEach(instance => instance.Clear());

    /// <summary>Merges the static meshes below an object, into batches below it.</summary>
    public void StaticBatch(SceneObject root)
    {
        Below<rvTextureRender>(root).ForEach(renderer => rvManager.Required.RegisterModifiedRender(renderer));
        rvManager.Instance?.Flush();
        foreach (var part in Below<rvBatchObject>(root))
            if (part is { BatchingType: rvBatchingType.Static, batchInstance: null }) BatchObject(part, root);
        Flush(int.MaxValue);
        foreach (var instance in Below<rvBatchedInstance>(root)) instance.mesh.Name = $"{root.Name}_{instance.Owner.Name}";
    }

    /// <summary>None for an object that is in a batch already, or lacks a mesh or a material.</summary>
    public rvBatchedInstance? BatchObject(rvBatchObject part, SceneObject? root)
    {
        if (part is not { batchInstance: null, Mesh: not null, Material: { } material })
        {
            CustomDebug.LogError($"invalid batch object : {part.Owner.Name}  reason: instance:{part.batchInstance != null}, "
                + $"mesh:{part.Mesh == null}, material:{part.Material == null}");
            return null;
        }

        var key = (Root: RootFor(part, root), Material: material, Skinning: part.BatchingType == rvBatchingType.Skinning);
        if (!batchTable.TryGetValue(key, out var instances)) batchTable[key] = instances = [];
        if (instances.Find(candidate => candidate.CanTake(part)) is not { } instance)
        {
            instances.Add(instance = NewInstance(part, key.Root, material, key.Skinning));
            instance.OnDestroy += destroyed =>
            {
                instances.Remove(destroyed);
                if (instances.Count == 0) batchTable.Remove(key);
            };
        }
        instance.Add(part);
        return instance;
    }

    /// <summary>
    /// Merges changed batches in turn until their vertices reach the budget. Forced ones are free, and never wait.
    /// </summary>
    public void Flush(int vertexBudget = VERTEX_PER_FRAME_LIMIT)
    {
        long spent = 0;
        int waiting = 0;
        for (int i = 0; i < modifiedBatchInstances.Count; i++)
        {
            var instance = modifiedBatchInstances[i];
            if (instance.IsDestroyed) continue;
            bool forced = instance.ForcedBatching;
            if (!forced && spent >= vertexBudget)
            {
                modifiedBatchInstances[waiting++] = instance;
                continue;
            }
            instance.Recombine();
            if (!forced) spent += instance.vertexCount;
        }
        modifiedBatchInstances.RemoveRange(waiting, modifiedBatchInstances.Count - waiting);
    }

    internal void RegisterModified(rvBatchedInstance instance) => modifiedBatchInstances.Add(instance);

    // A manager that is made on demand comes too late for its first frame's layout.
    protected override void OnCreated()
    {
        base.OnCreated();
        CommitQueue.AddLast(() => Flush(frameBudget));
    }

    protected override void OnLayout() => CommitQueue.AddLast(flush ??= () => Flush(frameBudget));

    static List<T> Below<T>(SceneObject root) where T : class =>
        [.. root.Subtree().SelectMany(node => node.Components).OfType<T>()];

    /// <summary>A mask cuts only what lies below it, so the batch of a masked part must lie there too.</summary>
    SceneObject RootFor(rvBatchObject part, SceneObject? wanted)
    {
        var root = wanted.IfAlive() ?? Owner;
        return part.Owner.FindAbove<MeshMask>() is { } mask && !root.IsWithin(mask.Owner) ? mask.Owner : root;
    }

    rvBatchedInstance NewInstance(rvBatchObject part, SceneObject root, Material material, bool skinning)
    {
        string name = $"Batch_{root.Name}_{material.Name.Replace(Toolkit.InternalResourcePrefix, "")}_{skinning}";
        var holder = new SceneObject(name, root) { Layer = part.Owner.Layer };
        var instance = holder.Add(skinning ? new rvSkinnedBatchedInstance() : new rvBatchedInstance());
        (instance.shouldMove, instance.Renderer.Material) = (root == Owner, material);
        if (part.Owner.Find<rvTextureRender>() is { } source) holder.Add(rvBatchRender.Like(source));
        return instance;
    }
}

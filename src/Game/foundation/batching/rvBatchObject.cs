namespace Cinderclimb;

/// <summary>How a mesh joins a batch.</summary>
public enum rvBatchingType
{
    None = 0,

    /// <summary>Merged where it stands, and again whenever it is marked as modified.</summary>
    Dynamic = 1,

    /// <summary>Merged once, by <see cref="rvBatchingManager.StaticBatch"/>.</summary>
    Static = 4,

    /// <summary>Merged as a bone of the batch, so that it may move freely.</summary>
    Skinning = 8,
}

/// <summary>Lets its object's mesh be merged with the others of the same material and root.</summary>
public sealed class rvBatchObject : Component
{
    /// <summary>The parent of its batch; with none, the batching manager's object.</summary>
    public SceneObject? root;

    public rvBatchingType BatchingType
    {
        get;
        set
        {
            if (value == field) return;
            batchInstance?.Remove(this);
            field = value;
            Batch();
        }
    }

    /// <summary>Its batch is then merged in the frame of a change, whatever the budget.</summary>
    public bool ForcedBatching { get; set; }

    public rvBatchedInstance? batchInstance { get; internal set; }

    /// <summary>While its batch draws it, its own renderer is off.</summary>
    public bool batched
    {
        get;
        internal set
        {
            if (value != field) Renderer?.Enabled = !value;
            field = value;
        }
    }

    public MeshRenderer? Renderer => field ??= Owner.Find<MeshRenderer>();
    public Mesh? Mesh => Renderer?.Mesh;
    public Material? Material => Renderer?.Material;

    bool IsLive => BatchingType is rvBatchingType.Dynamic or rvBatchingType.Skinning;

    /// <summary>Chooses the type that suits the mesh.</summary>
    public void SetUp()
    {
        if (Renderer is SkinnedMeshRenderer) BatchingType = rvBatchingType.None;
        else if (Mesh?.VertexCount < rvBatchingManager.DYNAMIC_BATCHING_LIMIT)
            (root, BatchingType) = (null, rvBatchingType.Dynamic);
        else if (Mesh != null) BatchingType = rvBatchingType.Static;
    }

    public void Batch()
    {
        if (IsRunning && BatchingType != rvBatchingType.None && rvSettings.Instance.batching)
            rvBatchingManager.Instance.IfAlive()?.BatchObject(this, root);
    }

    public void Unbatch()
    {
        if (IsLive) batchInstance?.Remove(this);
    }

    public void Rebuild()
    {
        if (!IsLive) return;
        Unbatch();
        Batch();
    }

    public void MarkMeshModified() => batchInstance?.PartChanged(this);

    protected override void OnEnabled()
    {
        // A texture renderer has no mesh yet, and batches its object when it has.
        if (Owner.Find<rvTextureRender>() == null) Rebuild();
    }

    protected override void OnDisabled() => Unbatch();

    protected override void OnDestroyed() => batchInstance?.Remove(this);
}

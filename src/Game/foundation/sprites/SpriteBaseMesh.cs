namespace Cinderclimb;

/// <summary>Owns the mesh of a sprite or text, rebuilds it at most once a frame, and keeps its batch in step.</summary>
public abstract class SpriteBaseMesh : Component
{
    Mesh? cachedMesh;
    rvBatchObject? batchObject;
    bool batchObjectInitialized, isQueued;

    /// <summary>When false, every vertex is moved down and left onto whole units.</summary>
    public bool isRoundShiftDisabled
    {
        get;
        set
        {
            field = value;
            RoundShiftChanged();
        }
    } = true;

    /// <summary>The object's mesh renderer, added when it has none.</summary>
    public MeshRenderer CachedRenderer => field ??= Owner.Find<MeshRenderer>() ?? Owner.Add<MeshRenderer>();

    public Mesh CachedMesh => cachedMesh ??= CachedRenderer.Mesh = new Mesh { Name = Owner.Name };

    /// <summary>False while a template is still setting its fields.</summary>
    protected bool IsAttached => Owner != null;

    rvBatchObject? BatchObject
    {
        get
        {
            if (batchObjectInitialized) return batchObject.IfAlive();
            (batchObject, batchObjectInitialized) = (Owner.Find<rvBatchObject>(), true);
            batchObject?.ForcedBatching = true;
            return batchObject;
        }
    }

    protected override void OnDestroyed()
    {
        if (cachedMesh == null) return;
        if (CachedRenderer.Mesh == cachedMesh) CachedRenderer.Mesh = null;
        cachedMesh.Destroy();
        batchObject.IfAlive()?.Unbatch();
    }

    /// <summary>Brings the mesh up to date.</summary>
    protected abstract void Commit();

    protected virtual void RoundShiftChanged() => QueueCommit();

    protected void QueueCommit()
    {
        if (isQueued || !IsAttached) return;
        isQueued = true;
        CommitQueue.Add(CommitQueued);
    }

    protected Vector2 Shifted(Vector2 vertex) => isRoundShiftDisabled ? vertex : vertex.Floor();

    /// <summary>To be called after writing to <see cref="CachedMesh"/>.</summary>
    protected void MeshWritten() => LinkedBatch()?.MarkMeshModified();

    protected void SetMaterial(Material? material)
    {
        if (material == CachedRenderer.Material) return;
        CachedRenderer.Material = material;
        LinkedBatch()?.Rebuild();
    }

    void CommitQueued()
    {
        isQueued = false;
        if (!IsDestroyed) Commit();
    }

    /// <summary>
    /// Batches exactly while there is a mesh and a material. Answers the batch object if it must still be told.
    /// </summary>
    rvBatchObject? LinkedBatch()
    {
        if (BatchObject is not { } batch) return null;
        bool wanted = cachedMesh != null && CachedRenderer.Material != null, linked = batch.BatchingType != rvBatchingType.None;
        if (wanted != linked) batch.BatchingType = wanted ? rvBatchingType.Skinning : rvBatchingType.None;
        return wanted && linked ? batch : null;
    }
}

namespace Cinderclimb;

/// <summary>A mesh that shows a picture of an atlas, alone or as part of a batch.</summary>
public sealed class rvTextureRender : rvTextureRenderBase
{
    /// <summary>The one on its object, added when there is none.</summary>
    public rvBatchObject batchObject => field ??= Owner.Find<rvBatchObject>() ?? Owner.Add<rvBatchObject>();

    public override void Rebuild()
    {
        UpdateMaterial();
        BuildMesh(makeNoLongerReadable: batchObject.BatchingType == rvBatchingType.None);
        if (IsRunning) batchObject.Rebuild();
    }

    protected override void OnDisabled()
    {
        Owner.Find<rvBatchObject>()?.Unbatch();
        base.OnDisabled();
    }
}

namespace Cinderclimb;

/// <summary>Keeps the atlases of a batch loaded, and its material pointing at them. The mesh is the batch's own.</summary>
public sealed class rvBatchRender : rvTextureRenderBase
{
    Mesh? retained;

    static Dictionary<Mesh, int> meshRetainCount => field ??= [];

    public static void RetainMesh(Mesh mesh) => meshRetainCount[mesh] = meshRetainCount.GetValueOrDefault(mesh) + 1;

    /// <summary>The last release unloads a mesh that is a resource.</summary>
    public static void ReleaseMesh(Mesh mesh)
    {
        if (!meshRetainCount.ContainsKey(mesh) || --meshRetainCount[mesh] > 0) return;
        meshRetainCount.Remove(mesh);
        ResourceStore.Unload(mesh);
    }

    /// <summary>One that shows what a part of the batch shows.</summary>
    public static rvBatchRender Like(rvTextureRenderBase part) => new()
    {
        mainTexCollectionGUID = part.mainTexCollectionGUID,
        lightmapCollectionGUID = part.lightmapCollectionGUID,
        mainTextureID = part.mainTextureID,
        lightmapTextureID = part.lightmapTextureID,
        material = part.material,
    };

    public override void Rebuild()
    {
        UpdateMaterial();
        SetModifiedFlag(0);
    }

    protected override void OnEnabled()
    {
        if (RenderSharedMesh is { IsReadable: false } final) RetainMesh(retained = final);
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        if (retained != null) ReleaseMesh(retained);
        retained = null;
        base.OnDisabled();
    }
}

namespace Cinderclimb;

/// <summary>Puts a stored template below its object, and merges the template's static meshes.</summary>
public sealed class rvStaticBatchedObject : Component
{
    [ResourceLink] public AssetLink staticLink = new();

    protected override void OnFirstFrame()
    {
        if (staticLink.GetAsset() is Template template) rvBatchingManager.Instance.StaticBatch(template.Instantiate(Owner));
    }
}

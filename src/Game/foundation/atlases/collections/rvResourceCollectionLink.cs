namespace Cinderclimb;

/// <summary>The resource through which a variant of a collection is found by its key.</summary>
public sealed record rvResourceCollectionLink(rvTextureCollectionPlatform collection)
{
    public static string PathOf(string key) => rvSettings.ResourceFolder + rvSettings.ResourceLinkPrefix + key;

    /// <summary>Makes a variant known under its <see cref="rvTextureCollectionBase.collectionGuid"/>.</summary>
    public static void Register(rvTextureCollectionPlatform collection) =>
        ResourceStore.Register(PathOf(collection.collectionGuid), () => new rvResourceCollectionLink(collection));
}

namespace Cinderclimb;

/// <summary>Names the variant of a collection for one platform.</summary>
public sealed record rvTextureCollectionPlatformRef(string collectionName, string collectionGuid, string assetnGuid,
    rvPlatform platform);

/// <summary>A collection with all its variants.</summary>
public sealed class rvTextureCollection : rvTextureCollectionBase
{
    public List<rvTextureCollectionPlatformRef> platforms = [];
}

namespace Cinderclimb;

/// <summary>How an atlas is packed and loaded.</summary>
public sealed record rvAtlasImportSettings(int border = 0, bool generateMipMaps = false,
    TextureFormat format = TextureFormat.RGBA32);

/// <summary>Describes the pictures of an atlas. As a resource it stands on no object.</summary>
public abstract class rvTextureCollectionBase : Component
{
    public List<rvTextureDefenition> textureDefenitions = [];
    public string assetGuid = "", collectionGuid = "";
    public rvAtlasImportSettings importSettings = new();
    public float forcedScale = -1;
    public bool useStreamingAssets;

    public string Name => Owner?.Name ?? collectionGuid;

    public rvTextureDefenition? DefenitionForID(string textureID) =>
        textureDefenitions.Find(found => found.textureGuid == textureID);

    public rvTextureDefenition? DefenitionForName(string name) => textureDefenitions.Find(found => found.textureName == name);
}

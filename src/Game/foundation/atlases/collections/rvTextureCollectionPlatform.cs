/*
 * Counts the renderers that use an atlas and loads or unloads it to match. The + and - operators
 * keep a set of renderers and move RetainCount, whose setter starts a load or asks for an unload.
 * An atlas that arrives is stored and then announced to rvManager, which puts it on the materials;
 * before it goes, rvManager takes it off them.
 */
namespace Cinderclimb;

/// <summary>The variant of a collection for one platform. Its atlas is loaded for as long as a renderer uses it.</summary>
public sealed class rvTextureCollectionPlatform : rvTextureCollectionBase
{
    public rvPlatform? platform;

    readonly HashSet<Component> renderRefs = [];
    Routine? unloading;
    string loadedPath = "";

    /// <summary>Holds from a load to an unload, also while the atlas is still on its way.</summary>
    bool isWanted;

    public string AssetPath { get; init; } = "";
    public string AtlasAssetGUID { get; init; } = "";
    public Texture? Atlas { get => field.IfAlive(); private set; }

    public int RetainCount
    {
        get;
        set
        {
            (int before, field) = (field, value);
            // Only leaving or reaching zero acts: 0 to 1 loads, 1 to 2 does nothing, 1 to 0 asks
            // for the unload.
            if (value >= 1 && before == 0) LoadTexture();
            else if (value == 0 && before >= 1) UnloadTexture();
        }
    }

    public static rvTextureCollectionPlatform? operator +(rvTextureCollectionPlatform? collection, Component renderer)
    {
        // The set refuses a renderer it already has, so taking the atlas twice counts once and a
        // single release undoes it.
        if (collection.IsAlive() && collection.renderRefs.Add(renderer)) collection.RetainCount++;
        return collection;
    }

    public static rvTextureCollectionPlatform? operator -(rvTextureCollectionPlatform? collection, Component renderer)
    {
        if (collection.IsAlive() && collection.renderRefs.Remove(renderer)) collection.RetainCount--;
        return collection;
    }

    public void LoadTexture()
    {
        // Cancelling the pending unload lets an atlas that is retaken within the frame stay,
        // without a new load.
        if (unloading != null) AsyncOperationExtension.StopRoutine(unloading);
        (unloading, isWanted) = (null, true);
        if (Atlas != null) return;

        // Kept in a field because the unload must name the same path as the load.
        loadedPath = useStreamingAssets
            ? $"{PathUtils.GetDataRoot()}/{rvManager.stramingAssetsDirectory}/{AssetPath}"
            : AssetPath;
        var source = useStreamingAssets ? TextureDataSource.StreamingAssets : TextureDataSource.Resources;
        var (_, mipmaps, format) = importSettings;
        if (rvSettings.Instance.isImmediateTextureLoadEnabled)
            TextureDidLoaded(TextureCache.LoadTexture(loadedPath, source, format, mipmaps));
        else TextureCache.LoadTextureAsync(loadedPath, source, format, mipmaps, Receive);
    }

    /// <summary>Waits for the end of the frame, in case another renderer takes the atlas over.</summary>
    public void UnloadTexture()
    {
        isWanted = false;
        if (rvSettings.Instance.isAtlasesUnloadEnabled && Atlas != null)
            unloading ??= AsyncOperationExtension.AtEndOfFrame(UnloadIfUnused);
    }

    public void TextureDidLoaded(Texture? texture)
    {
        Atlas = texture;
        rvManager.Instance?.TextureLoadedForCollection(this);
    }

    void Receive(Texture? texture)
    {
        TextureDidLoaded(texture);
        // The last user may have left during the load, when there was no atlas to unload yet, so
        // the unload is asked for again here.
        if (!isWanted) UnloadTexture();
    }

    void UnloadIfUnused()
    {
        unloading = null;
        if (Atlas == null || RetainCount > 0) return;
        // The manager finds the materials by comparing their textures with Atlas, so it must be
        // told before Atlas is cleared.
        rvManager.Instance?.TextureWillUnloadForCollection(this);
        Atlas = null;
        TextureCache.UnloadTexture(loadedPath);
    }
}

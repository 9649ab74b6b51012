/*
 * Sorts one project path into a built-in resource or a streamed file and passes loading and
 * unloading on to the AssetResource or AssetStreaming made for it. FullPath, Resource and Stream
 * are each kept from their first use, so the public fields must be set before anything reads a
 * path or loads.
 */
namespace Cinderclimb;

/// <summary>A link to a resource or a streamed file, by project path or by identifier. Its paths are worked out once.</summary>
public class AssetLink() : Asset
{
    public const string RESOURCE_FOLDER = "Resources/", STREAMING_ASSETS_FOLDER = AssetStreaming.STREAMING_ASSETS_FOLDER;

    public string name = "", assetGUID = "", fullPath = "";

    public AssetLink(string path) : this() => (name, fullPath) = (Path.GetFileNameWithoutExtension(path), path);

    /// <summary>
    /// SetAsset is virtual and runs here before the constructor body of a derived class.
    /// </summary>
    public AssetLink(EngineObject asset) : this() => SetAsset(asset);

    public string FullPath => field ??= fullPath != "" ? fullPath : fullPath = GUIDMapper.GUIDToAssetPath(assetGUID);
    public string ResourcePath => Resource.ResourcePath;
    public string StreamingAssetPath => Stream.StreamingAssetPath;
    public string CachedWWWStreamingAssetPath => Stream.CachedWWWStreamingAssetPath;
    public bool IsResource => ResourcePath != "";
    public bool IsStreamingAsset => StreamingAssetPath != "";

    public override bool IsLoaded => Source.IsLoaded;

    AssetResource Resource => field ??= new(FullPath);
    /// <summary>
    /// AssetStreaming would take any other path as a file's own, so it gets an empty one instead.
    /// </summary>
    AssetStreaming Stream => field ??= new(FullPath.Contains(STREAMING_ASSETS_FOLDER) ? FullPath : "");
    /// <summary>
    /// A path of neither kind ends up at Stream, whose empty path makes Load do nothing and
    /// LoadAsync call back at once.
    /// </summary>
    Asset Source => IsResource ? Resource : Stream;

    /// <summary>For an editor, which knows the path of an object; a running game doesn't.</summary>
    public virtual void SetAsset(EngineObject asset) { }

    public override void Load() => Source.Load();
    public override void LoadAsync(Action? callback) => Source.LoadAsync(callback);
    public override void Unload() => Source.Unload();

    /// <summary>
    /// None for a streamed file, since Load then fills Stream and leaves Resource empty.
    /// </summary>
    public object? GetAsset()
    {
        Load();
        return Resource.LoadedAsset;
    }

    public WebCall? GetWWW()
    {
        Load();
        return Stream.loadedWWW;
    }

    public object? GetInstance() => ResourceStore.Instantiate(GetAsset());

    public void GetAssetAsync(Action<object?> callback) => WhenLoaded(() => callback(Resource.LoadedAsset));
    public void GetWWWAsync(Action<WebCall?> callback) => WhenLoaded(() => callback(Stream.loadedWWW));
    public void GetInstanceAsync(Action<object?> callback) => GetAssetAsync(asset => callback(ResourceStore.Instantiate(asset)));
}

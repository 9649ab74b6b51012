/*
 * Holds one asset that it fetches from ResourceStore by the path below "Resources/", at once or a
 * frame later. A load that fails leaves it empty, so the next one tries again.
 */
namespace Cinderclimb;

/// <summary>A link to a built-in resource, by a project path that leads through "Resources/".</summary>
public sealed class AssetResource(string path) : Asset
{
    object? loadedAsset;

    public string name { get; } = Path.GetFileNameWithoutExtension(path);
    public string FullPath => path;

    /// <summary>Empty for a path that names no resource.</summary>
    public string ResourcePath => field ??= PathUtils.RemovePathExtention(PathUtils.Below(AssetLink.RESOURCE_FOLDER, path) ?? "");

    public override bool IsLoaded => !loadedAsset.IsNull();

    internal object? LoadedAsset => IsLoaded ? loadedAsset : null;

    public override void Load()
    {
        if (!IsLoaded && ResourcePath != "") loadedAsset = ResourceStore.Load(ResourcePath);
    }

    public override void LoadAsync(Action? callback)
    {
        // No callback here, which is why GetAssetAsync goes through WhenLoaded.
        if (IsLoaded) return;
        if (ResourcePath == "")
        {
            callback?.Invoke();
            return;
        }
        var request = ResourceStore.LoadAsync(ResourcePath);
        request.StartRoutine(() =>
        {
            loadedAsset = request.Asset;
            callback?.Invoke();
        });
    }

    /// <summary>
    /// The store shares an asset among those who load its path, so a texture unloaded here is
    /// destroyed for other links that hold it too.
    /// </summary>
    public override void Unload()
    {
        if (LoadedAsset is { } asset) ResourceStore.Unload(asset);
        loadedAsset = null;
    }

    public object? GetAsset()
    {
        Load();
        return LoadedAsset;
    }

    public void GetAssetAsync(Action<object?> callback) => WhenLoaded(() => callback(LoadedAsset));
}

namespace Cinderclimb;

/// <summary>A link to a streamed file: by a project path that leads through "StreamingAssets/", or by its own path.</summary>
public sealed class AssetStreaming(string? path) : Asset
{
    public const string STREAMING_ASSETS_FOLDER = "StreamingAssets/";

    /// <summary>Counted, so that a read that began before the last unloading is dropped when it ends.</summary>
    int unloadings;

    public string name { get; } = Path.GetFileNameWithoutExtension(path ?? "");
    public string FullPath => path ?? "";

    public string StreamingAssetPath => field ??=
        PathUtils.Below(STREAMING_ASSETS_FOLDER, FullPath) is { } file ? PathUtils.GetStreamingAssetsFile(file) : FullPath;

    public string CachedWWWStreamingAssetPath => field ??=
        StreamingAssetPath == "" ? "" : PathUtils.AppendWWWJARPrefix(PathUtils.AppendWWWFilePrefix(StreamingAssetPath));

    public override bool IsLoaded => loadedWWW != null;

    /// <summary>Only ever a request that has succeeded, so that nobody is handed one that is still on its way.</summary>
    internal WebCall? loadedWWW { get; private set; }

    public override void Load()
    {
        if (!IsLoaded && StreamingAssetPath != "") Keep(new WebCall(CachedWWWStreamingAssetPath).SendAndWait());
    }

    public override void LoadAsync(Action? callback)
    {
        if (IsLoaded) return;
        if (StreamingAssetPath == "")
        {
            callback?.Invoke();
            return;
        }
        var request = new WebCall(CachedWWWStreamingAssetPath).Send();
        int before = unloadings;
        request.StartRoutine(() =>
        {
            if (unloadings == before) Keep(request);
            callback?.Invoke();
        });
    }

    public override void Unload()
    {
        loadedWWW = null;
        unloadings++;
    }

    public WebCall? GetWWW()
    {
        Load();
        return loadedWWW;
    }

    public void GetWWWAsync(Action<WebCall?> callback) => WhenLoaded(() => callback(loadedWWW));

    void Keep(WebCall request)
    {
        if (request.Error == null) loadedWWW = request;
        else CustomDebug.Log($"AssetLink Error WWW :: {request.Error}");
    }
}

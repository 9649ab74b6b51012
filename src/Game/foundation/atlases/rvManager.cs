namespace Cinderclimb;

/// <summary>Something that the <see cref="rvManager"/> rebuilds after it has changed.</summary>
public interface rvIRebuildable
{
    void Rebuild();
}

/// <summary>
/// Finds texture collections, and rebuilds the renderers that use them once a frame. A scene with such renderers holds one.
/// </summary>
public sealed partial class rvManager : SingletonComponentV2<rvManager>
{
    /// <summary>The folder of streamed atlases, within that of all streamed files.</summary>
    public static string stramingAssetsDirectory = "Atlases";

    [Button] public string Btn = "";

    /// <summary>Those whose atlases are loaded at creation, when the settings ask for that.</summary>
    public List<rvTextureCollection> collections = [];

    readonly Dictionary<string, rvTextureCollectionPlatform> collectionMap = [];
    readonly Queue<rvIRebuildable> modifiedRenders = [];
    readonly HashSet<rvIRebuildable> registered = [];
    Action? flush;

    /// <summary>It is never made on demand.</summary>
    public static new rvManager? Instance => InstanceIfExist;

    public bool hasNew => modifiedRenders.Count > 0;

    /// <summary>Also finds one that comes later in the template that is being created.</summary>
    internal static rvManager Required =>
        Instance ?? Scenes.FindFirst<rvManager>() ?? throw new InvalidOperationException("The scene holds no rvManager");

    public rvTextureCollectionPlatform? GetMainTexPlatformCollection(string guid) =>
        FindVariant(guid, rvSettings.Instance.CurrentPlatform);

    public rvTextureCollectionPlatform? GetLightmapPlatformCollection(string guid) =>
        FindVariant(guid, rvSettings.Instance.LightmapPlatform);

    public void RegisterModifiedRender(rvIRebuildable renderer)
    {
        if (registered.Add(renderer)) modifiedRenders.Enqueue(renderer);
    }

    public void Flush()
    {
        while (modifiedRenders.TryDequeue(out var renderer))
        {
            try
            {
                if (!renderer.IsNull()) renderer.Rebuild();
            }
            finally
            {
                // Only now, so that what a renderer changes while it is rebuilt doesn't list it again.
                registered.Remove(renderer);
            }
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!rvSettings.Instance.isAtlasesPreloadEnabled) return;
        foreach (var listed in collections.SelectMany(collection => collection.platforms))
        {
            if (listed.platform != rvSettings.Instance.CurrentPlatform) continue;
            CustomDebug.LogFormat("Texture preload for {0}", listed.collectionName);
            FindVariant(rvSettings.Instance.PlatformlessPath(listed.collectionGuid), listed.platform)?.LoadTexture();
        }
    }

    protected override void OnLayout() => CommitQueue.Add(flush ??= Flush);

    /// <summary>Where the platform has no variant, the first that has one stands in.</summary>
    rvTextureCollectionPlatform? FindVariant(string guid, rvPlatform? wanted) => rvSettings.Instance.texturePlatforms
        .Prepend(wanted)
        .Select(platform => platform == null ? null : Load(rvSettings.PathForPlatform(guid, platform)))
        .FirstOrDefault(found => found != null);

    rvTextureCollectionPlatform? Load(string key)
    {
        if (collectionMap.GetValueOrDefault(key).IfAlive() is { } known) return known;
        var link = ResourceStore.Load(rvResourceCollectionLink.PathOf(key)) as rvResourceCollectionLink;
        return link == null ? null : collectionMap[key] = link.collection;
    }
}

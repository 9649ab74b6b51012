namespace Cinderclimb.Engine;

/// <summary>Resources of any type by path, shared until they are unloaded: images, and whatever code has registered.</summary>
public static class ResourceStore
{
    /// <summary>A load that is done in the frame after it was asked for.</summary>
    public sealed class Request(string path) : IPendingOperation
    {
        readonly long askedIn = Clock.Frame;

        public bool IsDone => Clock.Frame > askedIn;
        public object? Asset => IsDone ? Load(path) : null;
    }

    static Dictionary<string, Func<object>> Recipes => field ??= [];
    static Dictionary<string, object> Loaded => field ??= [];

    /// <summary>Gives a path to a resource that code makes, such as a template or a mesh.</summary>
    public static void Register(string path, Func<object> make) => Recipes[path] = make;

    /// <summary>The path has no extension. None when there is no such resource, or it can't be read.</summary>
    public static object? Load(string path)
    {
        if (Loaded.TryGetValue(path, out object? asset) && asset is not EngineObject { IsDestroyed: true }) return asset;
        asset = Recipes.TryGetValue(path, out var make) ? make() : Assets.Texture(path);
        return asset == null ? null : Loaded[path] = asset;
    }

    public static Request LoadAsync(string path) => new(path);

    /// <summary>The next load of its path makes it anew. A texture is destroyed, so that the host frees its copy.</summary>
    public static void Unload(object asset)
    {
        foreach (var (path, loaded) in Loaded)
            if (loaded == asset && Loaded.Remove(path)) (asset as Texture)?.Destroy();
    }

    /// <summary>A new object from a template, or a copy of a texture, mesh or material; none for anything else.</summary>
    public static object? Instantiate(object? asset) => asset switch
    {
        Template template => template.Instantiate(),
        Texture texture => texture.Copy(),
        Mesh mesh => mesh.Copy(),
        Material material => material.Copy(),
        _ => null,
    };
}

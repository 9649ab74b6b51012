/*
 * Keeps one provider for each path and passes loads and unloads on to it. A provider is made on
 * the first request and stays filed after its texture is unloaded, so a later load of that path
 * goes to the same one. Paths are keys exactly as given; PlatformPath isn't applied here.
 */
namespace Cinderclimb;

/// <summary>Textures by path. The first request for a path settles which kind of source it comes from.</summary>
public static class TextureCache
{
    static Dictionary<string, TextureProvider> providers => field ??= [];

    public static Texture? LoadTexture(string path, TextureDataSource source, TextureFormat format, bool mipmaps) =>
        ProviderFor(path, source)?.Load(path, format, mipmaps);

    public static void LoadTextureAsync(
        string path, TextureDataSource source, TextureFormat format, bool mipmaps, Action<Texture?>? callback) =>
        ProviderFor(path, source)?.LoadAsync(path, format, mipmaps, callback);

    public static void UnloadTexture(string path) => providers.GetValueOrDefault(path)?.UnloadTexture();

    public static void UnloadTexture(Texture? texture)
    {
        if (texture == null) return;
        // The matches are listed before any is unloaded, so an unload can't disturb the
        // enumeration. Several paths may hold the same texture.
        foreach (var provider in providers.Values.Where(provider => provider.Texture == texture).ToList())
            provider.UnloadTexture();
    }

    public static bool HasIncompleteDownloads() => providers.Values.Any(provider => provider.InProgress);

    /// <summary>The path with its size mark replaced by that of the art in use.</summary>
    public static string PlatformPath(string path) =>
        path.Replace("2x", Toolkit.CurrentPlatform).Replace("4x", Toolkit.CurrentPlatform);

    static TextureProvider? ProviderFor(string path, TextureDataSource source)
    {
        if (providers.TryGetValue(path, out var provider)) return provider;
        provider = source switch
        {
            TextureDataSource.WWW => new TextureProviderWWW(path),
            TextureDataSource.Resources => new TextureProviderResources(path),
            TextureDataSource.StreamingAssets => new TextureProviderStream(path),
            _ => null,
        };
        // An unknown source files nothing, so a later request can still settle the path.
        return provider == null ? null : providers[path] = provider;
    }
}

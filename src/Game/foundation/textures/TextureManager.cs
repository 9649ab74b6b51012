/*
 * Loads through a registered native loader if there is one, and otherwise through AssetStreaming.
 * LoadTexture fills the texture before returning, while LoadTextureAsync files it in
 * loadingTextures under its first handle. The answer takes it out by that handle, so a texture
 * unloaded in the meantime is no longer found and the answer is dropped. Each load calls
 * Initialize first, which starts a newly registered loader.
 */
namespace Cinderclimb;

/// <summary>
/// Hands out a texture for an image file at once, and fills it when the image comes. On failure it stays blank.
/// </summary>
public static class TextureManager
{
    public readonly record struct TextureInfo(bool exist, int width, int height);

    const int PlaceholderSize = 4;

    /// <summary>
    /// The second flag is set only once the loader's Init is due, so it tells whether a replaced
    /// loader needs Deinit.
    /// </summary>
    static bool initialized, isExistExternalLoader;
    static ITextureLoader? externalLoader;

    /// <summary>Also the lock, since a native loader may answer from another thread.</summary>
    static Dictionary<nint, Texture> loadingTextures => field ??= [];

    public static void RegisterLoader(ITextureLoader? newLoader)
    {
        // Null keeps the current loader. A new one is only noted here; the next load initialises
        // it.
        if (newLoader == null) return;
        if (isExistExternalLoader) externalLoader!.Deinit();
        (externalLoader, initialized, isExistExternalLoader) = (newLoader, false, false);
    }

    public static Texture LoadTexture(string imagePath, bool doMipMaps)
    {
        Initialize();
        if (externalLoader is { } loader) return SetUp(LoadNatively(loader, loader.LoadTexture, imagePath, doMipMaps), doMipMaps);

        var texture = Placeholder(doMipMaps);
        // The link must stay open until Fill has read the file.
        using var link = new AssetStreaming(imagePath);
        Fill(texture, link.GetWWW());
        return SetUp(texture, doMipMaps);
    }

    public static Texture LoadTextureAsync(string imagePath, bool doMipMaps)
    {
        Initialize();
        // Held from the request to the filing, so that a quick answer finds its texture.
        lock (loadingTextures)
        {
            var loader = externalLoader;
            var texture = loader == null
                ? Placeholder(doMipMaps)
                : LoadNatively(loader, loader.LoadTextureAsync, imagePath, doMipMaps);
            // Filed under the handle that the load began with, which the callbacks name. A failed
            // start files nothing, and SetUp returns a blank texture instead.
            if (texture != null) loadingTextures[texture.NativeHandle] = texture;
            // The lock can be entered again by its own thread, so an answer given during this call
            // doesn't block.
            if (loader == null) ReadInBackground(texture!.NativeHandle, new AssetStreaming(imagePath));
            return SetUp(texture, doMipMaps);
        }
    }

    /// <summary>Ends the texture's load and lets go of its native image. Destroying the texture is left to the caller.</summary>
    public static void UnloadTexture(Texture? texture)
    {
        if (!texture.IsAlive() || texture.NativeHandle == 0) return;
        lock (loadingTextures)
        {
            // Removed under the lock, so that a late answer can't switch this texture to another
            // image.
            loadingTextures.Remove(texture.NativeHandle);
            externalLoader?.ReleaseTexture(texture.NativeHandle);
        }
    }

    static void Initialize()
    {
        if (initialized) return;
        isExistExternalLoader = externalLoader != null;
        externalLoader?.Init(OnTextureLoad, OnTextureFail);
        initialized = true;
    }

    static void OnTextureLoad(nint textureID, nint newTexturePointer)
    {
        if (newTexturePointer == 0) return;
        // Held over both steps, so UnloadTexture can't come between taking the texture and
        // switching its image.
        lock (loadingTextures) TakeWaiting(textureID)?.SwitchToNative(newTexturePointer);
    }

    /// <summary>
    /// Taking it out of the waiting ones is enough: the texture keeps its blank content.
    /// </summary>
    static void OnTextureFail(nint textureID, nint newTexturePointer) => TakeWaiting(textureID);

    static Texture? TakeWaiting(nint handle)
    {
        // The entry goes even if its texture has been destroyed; the caller then gets null.
        lock (loadingTextures) return loadingTextures.Remove(handle, out var texture) ? texture.IfAlive() : null;
    }

    /// <summary>
    /// The load comes in as a delegate so that both ways share the check. A file that GetInfo
    /// doesn't find never reaches it.
    /// </summary>
    static Texture? LoadNatively(ITextureLoader loader, Func<string, bool, nint> load, string imagePath, bool doMipMaps) =>
        loader.GetInfo(imagePath) is { exist: true } info && load(imagePath, doMipMaps) is var handle and not 0
            ? Texture.OverNative(handle, info.width, info.height, doMipMaps)
            : null;

    /// <summary>
    /// The link is unloaded whether or not a texture was still waiting.
    /// </summary>
    static void ReadInBackground(nint handle, AssetStreaming link) => link.GetWWWAsync(request =>
    {
        if (TakeWaiting(handle) is { } texture) Fill(texture, request);
        link.Unload();
    });

    static void Fill(Texture texture, WebCall? file)
    {
        // Without a file the texture stays blank and nothing is logged here; only an undecodable
        // body is reported.
        if (file != null && !texture.LoadImage(file.Body))
            CustomDebug.LogError($"File <{file.Url}> load error :: {TextureHelper.NotAnImage}");
    }

    /// <summary>
    /// The new handle gives the placeholder a key in loadingTextures before any image exists.
    /// </summary>
    static Texture Placeholder(bool doMipMaps) =>
        Texture.OverNative(NativeImages.NewHandle(), PlaceholderSize, PlaceholderSize, doMipMaps);

    static Texture SetUp(Texture? texture, bool doMipMaps)
    {
        texture ??= Texture.Blank(PlaceholderSize, PlaceholderSize, doMipMaps);
        texture.Wrap = TextureWrap.Clamp;
        return texture;
    }
}

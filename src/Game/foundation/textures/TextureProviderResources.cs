/*
 * Loads a texture from ResourceStore, at once or through a routine that ends in Deliver, while the
 * base class keeps the state, the result and the waiting callbacks.
 */
namespace Cinderclimb;

/// <summary>Provides a texture of the built-in resources.</summary>
public sealed class TextureProviderResources(string url) : TextureProvider(url)
{
    Routine? loading;

    /// <summary>
    /// A load that found no texture also counts as loaded, so null is returned again until
    /// UnloadTexture resets the state.
    /// </summary>
    public override Texture? Load(string path, TextureFormat format, bool mipmaps) =>
        IsLoaded ? Texture : Keep(ResourceStore.Load(path) as Texture);

    protected override void StartLoading(string path, TextureFormat format, bool mipmaps)
    {
        var request = ResourceStore.LoadAsync(path);
        loading = request.StartRoutine(() => Deliver(request.Asset as Texture));
    }

    protected override void Cancel() => AsyncOperationExtension.StopRoutine(loading!);

    protected override void Release(Texture texture) => ResourceStore.Unload(texture);
}

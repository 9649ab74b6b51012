/*
 * Loads an image file through TextureHelper, at once or in the background, while the base class
 * keeps the state and the waiting callbacks.
 */
namespace Cinderclimb;

/// <summary>Provides the texture in a streamed image file.</summary>
public sealed class TextureProviderStream(string url) : TextureProvider(url)
{
    string loadingKey = "";

    /// <summary>
    /// Tests the texture rather than IsLoaded, so after a load that brought null the next call
    /// reads the file again.
    /// </summary>
    public override Texture? Load(string path, TextureFormat format, bool mipmaps) =>
        Texture ?? Keep(TextureHelper.Instance.LoadImageToTexture(path, mipmaps, format));

    protected override void StartLoading(string path, TextureFormat format, bool mipmaps) =>
        loadingKey = TextureHelper.Instance.LoadImageToTextureAsync(path, texture => Deliver(texture), mipmaps, format);

    protected override void Cancel() => TextureHelper.Instance.CancelLoadAsync(loadingKey);

    protected override void Release(Texture texture) => TextureHelper.Instance.UnloadTexture(texture);
}

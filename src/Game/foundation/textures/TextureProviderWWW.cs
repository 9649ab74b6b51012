/*
 * Downloads an image with a WebCall, whose answer Receive decodes and hands to Deliver for the
 * waiting callbacks. Load starts nothing and returns only what an earlier download left.
 */
namespace Cinderclimb;

/// <summary>Provides a texture from the web, in the background only. After a failure it may be asked again.</summary>
public sealed class TextureProviderWWW(string url) : TextureProvider(url)
{
    WebCall? loading;

    public override Texture? Load(string path, TextureFormat format, bool mipmaps)
    {
        if (!IsLoaded) CustomDebug.LogError("TextureProviderWWW.Load : cant load instatly from WWW");
        return Texture;
    }

    protected override void StartLoading(string path, TextureFormat format, bool mipmaps) =>
        loading = new WebCall(path).Send(Receive);

    protected override void Cancel() => loading?.Abandon();

    protected override void Release(Texture texture) => texture.Destroy();

    void Receive(WebCall request)
    {
        // Cleared before Deliver, because a callback run there may start a new download, whose
        // call must stay here for Cancel.
        loading = null;
        var texture = request.Error == null ? Texture.Decode(request.Body) : null;
        if (texture == null)
            CustomDebug.LogError($"Can't download texture by url : {request.Url}\n{request.Error ?? TextureHelper.NotAnImage}");
        // NotLoaded lets the next LoadAsync send a new call; as Loaded, it would be answered with
        // null at once.
        Deliver(texture, texture == null ? TextureState.NotLoaded : TextureState.Loaded);
    }
}

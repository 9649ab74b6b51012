namespace Cinderclimb;

/// <summary>Decodes streamed image files. It has no background decoder, so every load is done before it returns.</summary>
public sealed class TextureHelper : SingletonComponentV2<TextureHelper>
{
    /// <summary>What a background decoder would be asked.</summary>
    public sealed record AsyncRequest(Action<Texture?> callback, bool doMipMaps, TextureFormat textureFormat, string path);

    /// <summary>What it would answer.</summary>
    public sealed record AsyncResult(long texturePtr, int width, int height, string loadKey);

    internal const string NotAnImage = "Not an image";

    const int FirstSize = 16;

    readonly Dictionary<string, AsyncRequest> requests = [];

    public static new TextureHelper Instance =>
        InstanceIfExist ?? new SceneObject("TextureHelper") { Persistent = true }.Add<TextureHelper>();

    /// <summary>The code that a native decoder knows a format by.</summary>
    public static int TextureFormatToInternal(TextureFormat format) => format switch
    {
        TextureFormat.RGB565 => 8,
        TextureFormat.Alpha8 => 16,
        _ => 0,
    };

    /// <summary>None when the file is missing or no image. The formats with full alpha come premultiplied.</summary>
    public Texture? LoadImageToTexture(string imagePath, bool doMipMaps, TextureFormat format)
    {
        var texture = Texture.Blank(FirstSize, FirstSize, doMipMaps, format);
        var file = new WebCall(imagePath.Contains("://") ? imagePath : PathUtils.AppendWWWFilePrefix(imagePath)).SendAndWait();
        if (file.Error != null || !texture.LoadImage(file.Body))
        {
            CustomDebug.LogError($"File <{imagePath}> load error :: {file.Error ?? NotAnImage}");
            return null;
        }
        if (format is TextureFormat.RGBA32 or TextureFormat.ARGB32) texture.PremultiplyAlpha();
        texture.Wrap = TextureWrap.Clamp;
        return texture;
    }

    /// <summary>Answers the key to cancel the load by: empty, as there is nothing left to cancel.</summary>
    public string LoadImageToTextureAsync(string imagePath, Action<Texture?> callback, bool doMipMaps, TextureFormat format)
    {
        callback(LoadImageToTexture(imagePath, doMipMaps, format));
        return "";
    }

    public void CancelLoadAsync(string key) => requests.Remove(key);

    /// <summary>Whoever still holds the texture may go on drawing it.</summary>
    public void UnloadTexture(Texture texture) { }
}

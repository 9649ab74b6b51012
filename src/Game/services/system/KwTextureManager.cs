namespace Cinderclimb;

/// <summary>The library's native image loading, which the texture manager is never told of.</summary>
public static class KwTextureManager
{
    public static void RuntimeInitialize() { }

    /// <summary>Finds no image and loads none, but passes the native side's answers on.</summary>
    public sealed class KwTextureLoader : ITextureLoader
    {
        static Action<nint, nint>? callbackTextureLoad, callbackTextureFail;

        public static void OnTextureLoad(nint textureId, nint texture) => callbackTextureLoad?.Invoke(textureId, texture);

        public static void OnTextureFail(nint textureId, nint texture) => callbackTextureFail?.Invoke(textureId, texture);

        public void Init(Action<nint, nint> callbackLoad, Action<nint, nint> callbackFail) =>
            (callbackTextureLoad, callbackTextureFail) = (callbackLoad, callbackFail);

        public TextureManager.TextureInfo GetInfo(string imagePath) => default;

        public nint LoadTexture(string imagePath, bool doMipMaps) => 0;

        public nint LoadTextureAsync(string imagePath, bool doMipMaps) => 0;

        public void ReleaseTexture(nint texturePointer) { }

        public void Deinit() => callbackTextureLoad = callbackTextureFail = null;
    }
}

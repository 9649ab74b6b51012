namespace Cinderclimb;

/// <summary>A native image loader. Its handles are those of <see cref="NativeImages"/>, and 0 means failure.</summary>
public interface ITextureLoader
{
    /// <summary>Each callback takes the handle that a load began under and the one it ended with, on any thread.</summary>
    void Init(Action<nint, nint> callbackLoad, Action<nint, nint> callbackFail);

    TextureManager.TextureInfo GetInfo(string imagePath);

    nint LoadTexture(string imagePath, bool doMipMaps);

    nint LoadTextureAsync(string imagePath, bool doMipMaps);

    void ReleaseTexture(nint texturePointer);

    void Deinit();
}

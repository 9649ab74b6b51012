namespace Cinderclimb;

/// <summary>Where a texture is loaded from.</summary>
public enum TextureDataSource { WWW = 1, Resources, StreamingAssets }

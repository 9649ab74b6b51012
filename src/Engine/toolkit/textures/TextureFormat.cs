namespace Cinderclimb.Engine;

/// <summary>The layout that a texture was asked for in. Its pixels are held as RGBA bytes whichever it is.</summary>
public enum TextureFormat { RGBA32, ARGB32, RGB24, RGB565, Alpha8 }

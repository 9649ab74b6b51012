namespace Cinderclimb;

/// <summary>A loading picture and its size in pixels.</summary>
public sealed class SplashInfo
{
    public string splashName = "";
    public int width, height;

    /// <summary>The longer side over the shorter, however the picture is turned.</summary>
    public float AspectRatio => (float)LongSide / ShortSide;

    internal int LongSide => Math.Max(width, height);
    internal int ShortSide => Math.Min(width, height);
}

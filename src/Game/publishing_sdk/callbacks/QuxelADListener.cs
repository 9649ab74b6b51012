namespace Cinderclimb;

/// <summary>Where the channel reports on its adverts, and where the game may listen.</summary>
public static class QuxelADListener
{
    public static ADResultHandler BannerHandler => field ??= new(nameof(BannerHandler));
    public static ADResultHandler VideoHandler => field ??= new(nameof(VideoHandler));
    public static ADResultHandler InterHandler => field ??= new(nameof(InterHandler));
    public static ADResultHandler BigNativeHandler => field ??= new(nameof(BigNativeHandler));
    public static ADResultHandler FloatIconHandler => field ??= new(nameof(FloatIconHandler));
}

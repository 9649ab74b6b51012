namespace Cinderclimb;

/// <summary>The ad-unit ids of each kind, in the order in which they are tried.</summary>
public sealed record AdUnitIds
{
    public string[] bannerAdvertId = [], intersAdvertId = [], incentiveVideoAdvertId = [];
    public string[] nativeBannerAdvertId = [], nativeIntersAdvertId = [], nativeBigPictureAdvertId = [], floatIconAdvertId = [];

    /// <summary>Shuffled, so that the players of a game don't all begin with the same unit.</summary>
    public static AdUnitIds From(AdvertIdMini lists) => new()
    {
        bannerAdvertId = shuffleIds(lists.bannerAdvertId),
        intersAdvertId = shuffleIds(lists.intersAdvertId),
        incentiveVideoAdvertId = shuffleIds(lists.incentiveVideoAdvertId),
        nativeBannerAdvertId = shuffleIds(lists.nativeBannerAdvertId),
        nativeIntersAdvertId = shuffleIds(lists.nativeIntersAdvertId),
        nativeBigPictureAdvertId = shuffleIds(lists.nativeBigPictureAdvertId),
        floatIconAdvertId = shuffleIds(lists.floatIconAdvertId),
    };

    public string[] Of(TukAdType kind) => kind switch
    {
        TukAdType.Banner => bannerAdvertId,
        TukAdType.Interst => intersAdvertId,
        TukAdType.Reward or TukAdType.HiddenVideo => incentiveVideoAdvertId,
        TukAdType.NativeBig => nativeBigPictureAdvertId,
        TukAdType.FloatIcon => floatIconAdvertId,
        TukAdType.NativeBanner => nativeBannerAdvertId,
        TukAdType.NativeInterst => nativeIntersAdvertId,
        _ => [],
    };

    static string[] shuffleIds(string? list) =>
        [.. (list ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries).OrderBy(_ => Rng.Value)];
}

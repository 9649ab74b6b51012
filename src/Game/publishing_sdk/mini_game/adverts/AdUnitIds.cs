namespace Cinderclimb;

/// <summary>The ad-unit ids of each kind, in the order in which they are tried.</summary>
public sealed record AdUnitIds
{
    public string[] bannerAdvertId = [], intersAdvertId = [], incentiveVideoAdvertId = [];
    public string[] nativeBannerAdvertId = [], nativeIntersAdvertId = [], nativeBigPictureAdvertId = [], floatIconAdvertId = [];

    /// <summary>Shuffled, so that the players of a game don't all begin with the same unit.</summary>
    public static AdUnitIds From(AdvertIdMini lists) => new()
    {
        bannerAdvertId = Shuffled(lists.bannerAdvertId),
        intersAdvertId = Shuffled(lists.intersAdvertId),
        incentiveVideoAdvertId = Shuffled(lists.incentiveVideoAdvertId),
        nativeBannerAdvertId = Shuffled(lists.nativeBannerAdvertId),
        nativeIntersAdvertId = Shuffled(lists.nativeIntersAdvertId),
        nativeBigPictureAdvertId = Shuffled(lists.nativeBigPictureAdvertId),
        floatIconAdvertId = Shuffled(lists.floatIconAdvertId),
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

    static string[] Shuffled(string? list) =>
        TukControl.shuffleIds((list ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries));
}

namespace Cinderclimb;

/// <summary>The kinds of advert of the mini-game platforms.</summary>
public enum TukAdType
{
    Splash,
    Banner,
    Interst,
    Reward,
    HiddenVideo,
    NativeBig,
    FloatIcon,
    NativeLucency,
    NativeBanner,
    NativeInterst,
    NativeSplash,
    InterstVideo,
}

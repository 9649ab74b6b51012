namespace Cinderclimb;

/// <summary>The kinds of advert that the network is started with.</summary>
[Flags]
public enum IronSourceModule { RewardedVideo = 1, Interstitial = 2, Banner = 4, Offerwall = 8 }

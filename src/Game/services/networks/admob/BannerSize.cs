/*
 * Lists banner formats numbered from 0 in this order, so inserting a member in the middle
 * renumbers those after it.
 */
namespace Cinderclimb;

/// <summary>The formats of the banner network.</summary>
public enum BannerSize
{
    kGADAdSizeBannerType,
    kGADAdSizeLargeBannerType,
    kGADAdSizeMediumRectangleType,
    kGADAdSizeFullBannerType,
    kGADAdSizeLeaderboardType,
    kGADAdSizeSkyscraperType,
    kGADAdSizeSmartBannerPortraitType,
    kGADAdSizeSmartBannerLandscapeType,
    kGADAdSizeFluidType,
    kGADAdSizeInvalidType,
}

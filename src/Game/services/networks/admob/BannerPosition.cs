namespace Cinderclimb;

/// <summary>Where the banner network puts its banner.</summary>
public enum BannerPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight }

namespace Cinderclimb;

public enum IronSourceBannerSize { Default, Large, Rectangle, Smart }

public enum IronSourceBannerPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight }

/// <summary>The format and place of the network's banner.</summary>
public sealed class IronSourceBannerSettings
{
    public IronSourceBannerSize size;
    public IronSourceBannerPosition position;
}

namespace Cinderclimb;

/// <summary>A mini-game platform's ad manager, which its bridge hands to <see cref="TukControl"/>.</summary>
public abstract class TukManageAdInterface
{
    /// <summary>The same object each time; none for a kind that the platform lacks.</summary>
    public abstract TukAdInterface? GetAd(TukAdType kind);
}

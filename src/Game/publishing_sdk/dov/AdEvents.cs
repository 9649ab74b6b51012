namespace Cinderclimb;

/// <summary>What to do when an advert shows, fails to show, is clicked or is closed.</summary>
public readonly record struct AdEvents(Action? Shown = null, Action? Failed = null, Action? Clicked = null, Action? Closed = null)
{
    public static AdEvents Of(IADResultHandlerInvoker handler) =>
        new(handler.InvokeOnShowSuccess, handler.InvokeOnShowFail, handler.InvokeOnAdClicked, handler.InvokeOnAdClosed);

    /// <summary>A result delegate for a bridge, which heeds only the reports on one type of advert.</summary>
    public Action<AdParams> For(int adType)
    {
        var events = this;
        return report =>
        {
            if (report.adType == adType) events.ActionFor(report)?.Invoke();
        };
    }

    Action? ActionFor(AdParams report) => report.adStatus switch
    {
        // These two load when they are asked to show; the other types load ahead, and try again by themselves.
        AdParams.AD_LOAD_FAILED when report.adType is AdParams.AD_TYPE_SPLASH or AdParams.AD_TYPE_BANNER => Failed,
        AdParams.AD_SHOW_SUCCESS => Shown,
        AdParams.AD_SHOW_FAILED => Failed,
        AdParams.AD_CLICK => Clicked,
        AdParams.AD_CLOSE => Closed,
        _ => null,
    };
}

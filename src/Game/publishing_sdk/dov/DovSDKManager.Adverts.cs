/*
 * Shows and hides the channel's adverts and routes their reports back to the caller. AdEvents.For
 * builds a delegate that ignores reports on other advert types, and the bridge keeps one such
 * delegate per slot, so a new request replaces the events of the one before. Most requests only
 * forward; ShowReward also stops the clock and settles whether the player is paid.
 */
namespace Cinderclimb;

// Each request first points the bridge's result delegate at its caller's events, and then asks the bridge to show.
public sealed partial class DovSDKManager
{
    public void ShowSplash(AdEvents events = default)
    {
        Bridge.OnSplashResult = events.For(AdParams.AD_TYPE_SPLASH);
        Bridge.ShowSplash();
    }

    /// <param name="position">"0" for the bottom, "1" for the top.</param>
    public void ShowBanner(string position, AdEvents events = default)
    {
        Bridge.OnBannerResult = events.For(AdParams.AD_TYPE_BANNER);
        Bridge.ShowBanner(position);
    }

    public void HidenBanner() => Bridge.HideBanner();

    public bool IsInterFlag() => Bridge.getIntersFlag();

    public void ShowInters(AdEvents events = default)
    {
        Bridge.OnIntersResult = events.For(AdParams.AD_TYPE_INTERSTITIAL);
        // With no advert ready, Failed runs at once, before this method returns, and the bridge
        // isn't asked to show anything.
        if (IsInterFlag()) Bridge.ShowInters();
        else events.Failed?.Invoke();
    }

    public bool IsVideoFlag() => Bridge.getVideoFlag();

    /// <summary>Stops the game for a video, and ends in exactly one call of success or fail.</summary>
    public void ShowReward(AdEvents events, Action? success, Action? fail)
    {
        // This path leaves before the clock is touched, so a missing video doesn't freeze the
        // game. Failed runs first, then the toast, then fail.
        if (!IsVideoFlag())
        {
            events.Failed?.Invoke();
            ToastGUI.Instance.ShowToast("暂时没有广告！", SdkToast.UsualDuration);
            fail?.Invoke();
            return;
        }

        var outcome = new ActionHandler<bool>(rewarded => (rewarded ? success : fail)?.Invoke());
        // Only an answer equal to Rewarded pays; any other text counts as a refusal and runs fail.
        Bridge.OnRewardVideo = answer => Finish(answer == DovSDKInterface.Rewarded);
        // A failed show must also end the wait, or the clock would stay at 0. The caller's Failed
        // runs before Finish(false); the other events, such as Closed, leave the clock alone.
        Bridge.OnVideoResult = (events with { Failed = events.Failed + (() => Finish(false)) }).For(AdParams.AD_TYPE_VIDEO);
        // Frozen first: a bridge without adverts answers before ShowReward returns.
        Clock.TimeScale = 0;
        Bridge.ShowReward();

        void Finish(bool rewarded)
        {
            // Restarted before the outcome is told, so that success or fail runs in a game that is
            // moving again.
            Clock.TimeScale = 1;
            outcome.Invoke(rewarded);
        }
    }

    public bool getHiddenVideoFlag() => Bridge.getHiddenVideoFlag();

    /// <summary>A video that pays nothing.</summary>
    public void ShowHiddenVideo(AdEvents events = default)
    {
        // Takes the same slot as ShowReward, so these events replace those of an earlier video.
        // The clock keeps running.
        Bridge.OnVideoResult = events.For(AdParams.AD_TYPE_VIDEO);
        Bridge.ShowHiddenVideo();
    }

    public bool IsBigNativeFlag() => Bridge.getBigNativeFlag();

    public void ShowBigNative(AdEvents events = default)
    {
        Bridge.OnNativeResult = events.For(AdParams.AD_TYPE_NATIVEBIG);
        Bridge.showBigNative();
    }

    public void HidenBigNative() => Bridge.hideBigNative();

    public bool getFloatIconFlag() => Bridge.getFloatIconFlag();

    public void ShowFloatIcon(float posX, float posY, AdEvents events = default)
    {
        Bridge.OnFloatIconResult = events.For(AdParams.AD_TYPE_FLOAT_ICON);
        Bridge.ShowFloatIcon(posX, posY);
    }

    public void HidenFloatIcon() => Bridge.HideFloatIcon();

    public bool getNativeLucencyFlag() => Bridge.getNativeLucencyFlag();

    public void ShowNativeLucency(float posX, float posY, AdEvents events = default)
    {
        // DovSDKCallback drops status messages of this type, so these events don't run from that
        // route.
        Bridge.OnNativeLucencyResult = events.For(AdParams.AD_TYPE_NATIVE_LUCENCY);
        Bridge.ShowNativeLucency(posX, posY);
    }

    public void HidenNativeLucency() => Bridge.HideNativeLucency();
}

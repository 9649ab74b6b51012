using static System.FormattableString;

namespace Cinderclimb;

// Making room for adverts. The model itself shows none; the screens ask for their own.
public sealed partial class DataManager
{
    public bool canShowBannerAndPopup => false;
    public bool canShowCrossPromo => false;

    /// <summary>The player has used the hub's video button.</summary>
    public bool videoViewed { get => GetFlag(PrefKeys.VideoViewed); set => SetFlag(PrefKeys.VideoViewed, value); }

    public bool ShowInterstitialIfAvailable() => false;

    public void AdBannerShown(bool shown) { }

    public void FullscreenAdStarted() => StartRoutine(FollowFullscreenAd(started: true));

    public void FullscreenAdFinished() => StartRoutine(FollowFullscreenAd(started: false));

    public void CrosspromoFinished()
    {
        FullscreenAdFinished();
        ProcessPromoFetching();
    }

    /// <summary>Fits the canvas between the safe area and a banner that takes a share of the screen's height.</summary>
    public void ResizeCanvasWithBannerSize(float bannerAspect, bool bannerOnTop)
    {
        Log.Info(Invariant($"ResizeCanvasWithBannerSize bannerAspect: {bannerAspect:F2}, bannerOnTop: {bannerOnTop}"));
        if (Scenes.FindFirst<Canvas>()?.Element is not { } canvas || Camera.Main is not { } camera) return;

        var safe = BkScreenSafeArea.GetScreenSafeRect();
        float top = safe.Y, bottom = 1 - safe.Height - safe.Y, banner = bannerAspect;
        ref float bannerSide = ref bannerOnTop ? ref top : ref bottom;
        if (RSettings.GetBool(RSettings.IgnoreSafeAreaForBanner) && banner > bannerSide) banner -= bannerSide;
        bannerSide += banner;

        var full = new Vector2(camera.Aspect, 1) * camera.HalfHeight * 2 / Canvas.Scale;
        float left = safe.X, right = 1 - safe.Width - safe.X;
        canvas.SizeDelta = full * new Vector2(safe.Width, safe.Height - banner);
        canvas.AnchoredPosition = full * new Vector2(left - right, bottom - top) / 2 * Canvas.Scale;
    }

    /// <summary>Silences the music for an advert without touching the player's setting.</summary>
    IEnumerator<Wait> FollowFullscreenAd(bool started)
    {
        yield return Wait.NextFrame;
        OnMusicMute?.Invoke(started || muteMusic);
    }
}

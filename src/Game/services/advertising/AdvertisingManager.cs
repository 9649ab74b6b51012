namespace Cinderclimb;

/// <summary>The one door to adverts. Its callers decide when one may appear; the channel serves it.</summary>
public sealed class AdvertisingManager : SingletonComponentV2<AdvertisingManager>
{
    /// <summary>The channel never says that an advert is on screen, so these stay false.</summary>
    public bool isVideoShowing, isInterstitialShowing, isCrossPromoShowing;

    public Action<bool>? callbackVideo;

#pragma warning disable CS0067 // The channel reports none of these moments.
    public static event Action? OnVideoAdStarted, OnVideoAdFinish;
    public static event Action? OnInterstitialAdStarted, OnInterstitialAdFinish;
    public static event Action? OnCrosspromoAdStarted, OnCrosspromoAdFinish;
    public static event Action<bool>? OnBannerShown;
#pragma warning restore CS0067

    public bool isAdsInitialized { get; private set; }

    public bool IsVideoAvailable => QuxelSdk.Instance.GetVideoFlag();
    public bool IsInterstitialAvailable => QuxelSdk.Instance.GetIntersFlag();
    public bool IsCrossPromoAvailable => IsInterstitialAvailable;
    public bool IsVideoShowing => isVideoShowing;
    public bool IsInterstitialShowing => isInterstitialShowing;
    public bool IsCrossPromoShowing => isCrossPromoShowing;

    /// <summary>Adverts work the same before this; the channel starts by itself.</summary>
    public void Initialize(bool initAll)
    {
        if (isAdsInitialized) return;
        CustomDebug.Log("AdvertisingManager: Initialize");
        isAdsInitialized = true;
    }

    /// <summary>The callback learns whether the video was watched to its end; at once when no video is ready.</summary>
    public void ShowVideo(Action<bool>? callback) =>
        QuxelManager.Showvideo(() => callback?.Invoke(true), () => callback?.Invoke(false));

    /// <summary>Cancels nothing: a video that was asked for still reports to its callback.</summary>
    public void ResetVideoCallback() => callbackVideo = null;

    public void ShowInterstitial() => QuxelManager.ShowInter();

    public void ShowCrossPromo() => ShowInterstitial();

    public void ShowBanner() => QuxelManager.ShowBanner();

    public void HideBanner() => QuxelManager.HideBanner();
}

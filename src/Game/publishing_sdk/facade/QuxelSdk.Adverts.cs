/*
 * Passes advert calls on to the channel in _sdk and remembers the callbacks of the last video and
 * interstitial. A channel can call the callbacks it was handed, or report through
 * OnRewardVideoCallBack and OnExtraCallBack, which run the remembered ones. Without a channel the
 * flags are false and nothing is shown.
 */
namespace Cinderclimb;

// Videos, interstitials and banners.
public sealed partial class QuxelSdk
{
    const int InterstitialClosedCode = 0;

    // The callbacks of the latest requests, for channels that report to the facade instead of calling them.
    Action? _videoSuccess, _videoFail, _intersClose, _interOnShow;

    /// <summary>A video paid out through <see cref="InvokeVideoSuccess"/>.</summary>
    public static event Action? OnVideoRewardSuccessEvent;

    public bool GetVideoFlag() => _sdk?.HasVideo() ?? false;

    public bool HasVideo()
    {
        EngineLog.Info("[SDK调用成功] HasVideo 已过时 请改用 GetVideoFlag");
        return GetVideoFlag();
    }

    /// <summary>
    /// The callbacks are stored before the channel is called, so that a channel reporting within
    /// the call reaches those of this request.
    /// </summary>
    public void ShowVideo(string sceneName, Action? success, Action? fail)
    {
        (_videoSuccess, _videoFail) = (success, fail);
        _sdk?.ShowVideo(sceneName, success, fail);
    }

    public bool GetIntersFlag() => _sdk?.HasInters() ?? false;

    public bool HasInters()
    {
        EngineLog.Info("[SDK调用成功] HasInters 已过时 请改用 GetIntersFlag");
        return GetIntersFlag();
    }

    /// <summary>
    /// Sets _interOnShow to null, so that the show callback of an earlier ShowInterstitial does not
    /// linger.
    /// </summary>
    public void ShowInters(string sceneName, Action? onClose)
    {
        (_interOnShow, _intersClose) = (null, onClose);
        _sdk?.ShowInters(sceneName, onClose);
    }

    public void ShowInterstitial(string sceneName, Action? onShow, Action? onClose)
    {
        (_interOnShow, _intersClose) = (onShow, onClose);
        _sdk?.ShowInterstitial(sceneName, _interOnShow, _intersClose);
    }

    public void ShowBanner(BannerType bannerType) => _sdk?.ShowBanner(bannerType);
    public void HideBanner() => _sdk?.HideBanner();
    public void SetADLoadingState(bool isOn) => _sdk?.SetADLoadingState(isOn);

    public void OnRewardVideoCallBack(bool success)
    {
        if (success) InvokeVideoSuccess();
        else InvokeVideoFail();
    }

    public void InvokeVideoSuccess()
    {
        // The requester's own callback runs before the static event, so listeners find its effects
        // in place.
        _videoSuccess?.Invoke();
        OnVideoRewardSuccessEvent?.Invoke();
    }

    public void InvokeVideoFail() => _videoFail?.Invoke();

    public void OnExtraCallBack(int code, string? data)
    {
        if (code == InterstitialClosedCode) _intersClose?.Invoke();
    }
}

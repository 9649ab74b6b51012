/*
 * Supplies the advert behaviour of a channel that overrides none of it: no advert is ready, a
 * video request fails, and an interstitial request ends as if the advert had been closed, so that
 * a game waiting for the callback can go on.
 */
namespace Cinderclimb;

// Videos, interstitials and banners.
public abstract partial class BaseSdk
{
    public virtual bool HasVideo() => No("HasVideo 默认返回:false");

    public virtual void ShowVideo(string sceneName, Action? success, Action? fail) =>
        Call(fail, $"ShowVideo 空实现！sceneName：{sceneName} 触发失败回调");

    public virtual bool HasInters() => No("HasInters 默认返回:false");

    public virtual void ShowInters(string scene, Action? onClose)
    {
        Note($"ShowInters  空实现！ sceneName：{scene}");
        Call(onClose, "ShowInters  触发onclose");
    }

    /// <summary>
    /// Runs onShow before onClose, so that whatever the first one pauses the second can resume.
    /// </summary>
    public virtual void ShowInterstitial(string sceneName, Action? onShow, Action? onClose)
    {
        Note($"ShowInterstitial 空实现！sceneName：{sceneName}");
        Note("ShowInterstitial  onShow");
        Note("ShowInterstitial  onClose");
        onShow?.Invoke();
        onClose?.Invoke();
    }

    public virtual void ShowBanner(BannerType bannerType) => Note($"ShowBanner  空实现！ bannerType：{bannerType}");
    public virtual void HideBanner() => Note("HideBanner  空实现！");

    public virtual void SetADLoadingState(bool isOn) => Note($"SetADLoadingState 不支持！ isOn:{isOn}");
}

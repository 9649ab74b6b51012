/*
 * Maps the abstract channel's advert calls to DovSDKManager, with a log line for each. The
 * listeners from QuxelADListener become AdEvents, so the shared handlers hear of each advert along
 * with the caller's own callbacks.
 */
using System.Globalization;
using Cinderclimb;
using static Cinderclimb.QuxelADListener;

namespace Quxel;

public partial class DovSdk
{
    public override bool HasVideo() => Logged(Manager.IsVideoFlag(), "HasVideo flag：");

    public override void ShowVideo(string sceneName, Action? success, Action? fail) =>
        Forward().ShowReward(AdEvents.Of(VideoHandler), success, fail);

    public override bool HasInters() => Logged(Manager.IsInterFlag(), "HasInters flag:");

    public override void ShowInters(string scene, Action? onClose)
    {
        var events = AdEvents.Of(InterHandler);
        // The handler's close event runs first, then onClose. A null onClose adds nothing. An
        // advert that isn't ready raises Failed, not Closed.
        Forward().ShowInters(events with { Closed = events.Closed + onClose });
    }

    /// <summary>
    /// The enum's number is the position that the bridge expects, so a BannerType of 1 is sent as
    /// "1", the top.
    /// </summary>
    public override void ShowBanner(BannerType bannerType) =>
        Forward().ShowBanner(((int)bannerType).ToString(CultureInfo.InvariantCulture), AdEvents.Of(BannerHandler));

    public override void HideBanner() => Forward().HidenBanner();

    public override bool HasBigNative() => Logged(Manager.IsBigNativeFlag(), "HasBigNative flag:");
    public override void ShowBigNative(string scene) => Forward().ShowBigNative(AdEvents.Of(BigNativeHandler));
    public override void HideBigNative() => Forward().HidenBigNative();

    public override void ShowFloatIconAd(float posX, float posY) =>
        Forward().ShowFloatIcon(posX, posY, AdEvents.Of(FloatIconHandler));

    public override void HideFloatIcon() => Forward().HidenFloatIcon();
}

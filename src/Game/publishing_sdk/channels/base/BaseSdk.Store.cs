/*
 * Describes a channel whose store or host application offers no extras. Support queries log and
 * return false, openers only log, and requests with a failure callback fail at once through Call.
 * Exit is the exception, since its default really quits the application. Callers are expected to
 * ask the query first, but the actions don't enforce it.
 */
namespace Cinderclimb;

// What the channel's store or host application offers round the game.
public abstract partial class BaseSdk
{
    public virtual ChannelName GetChannelName() => Answer(ChannelName.Unknown, "GetChannelName 未实现！  默认返回:Unknown");
    public virtual bool HasGameCounsel() => No("HasGameCounsel  默认返回 false");
    public virtual bool GetSpecialGameSwitch() => No("GetSpecialGameSwitch 不支持,返回false");

    public virtual bool IsSupportExitRetention() => No("IsSupportExitRetention 不支持！ 返回false");
    public virtual void PopUpExitRetention() => Note("PopUpExitRetention 不支持，空实现！");
    public virtual bool HasExit() => No("HasExit 默认返回：false");
    /// <summary>
    /// Call writes the log line before it invokes App.Quit, so the entry is made before quitting
    /// begins. HasExit returns false even so: it doesn't tell whether this method has an effect.
    /// </summary>
    public virtual void Exit() => Call(App.Quit, "Exit 默认调用:App.Quit");

    public virtual void OpenReview() => Note("OpenReview 不支持！空实现");
    public virtual void OpenNativeReview() => Note("OpenNativeReview 不支持！空实现");
    public virtual void OpenStore(string pkm) => Note("OpenStore 不支持！空实现");

    public virtual bool HasCustomerService() => No("HasCustomerService 不支持！返回false");
    /// <summary>
    /// This fail takes no text, so the shorter Call overload is chosen. It runs before the method
    /// returns, so the caller must have its own state ready by then.
    /// </summary>
    public virtual void OpenCustomerService(Action? success, Action? fail) => Call(fail, "OpenCustomerService 不支持！触发失败回调");

    public virtual bool IsSupportShortcut() => No("IsSupportShortcut 不支持！返回false");
    public virtual void CreateShortcut(Action? success, Action? fail) => Call(fail, "CreateShortcut 不支持！ 触发失败回调");

    public virtual bool IsSupportCommonUse() => No("IsSupportCommonUse 不支持！返回false");
    public virtual void AddCommonUse(Action? success, Action? fail) => Call(fail, "AddCommonUse 不支持！ 触发失败回调");

    /// <summary>
    /// A fixed answer, not a look at how the game was launched. A channel with a sidebar should
    /// override this, IsSupportSidebar and NavigateToSidebar together.
    /// </summary>
    public virtual bool IsEnterFromSidebar() => No("IsEnterFromSidebar 不支持,返回false");
    public virtual bool IsSupportSidebar() => No("IsSupportSidebar 不支持,返回false");

    public virtual void NavigateToSidebar(Action? success, Action<string>? fail) =>
        Call(fail, NotSupport, "NavigateToSidebar 不支持，触发失败回调");

    public virtual bool HasMoreGame() => No("HasMoreGame 不支持，返回false");
    public virtual void OpenMoreGame() => Note("OpenMoreGame 默认不实现");

    /// <summary>
    /// Fails with "no support", whereas NavigateToSidebar gives "not support". The planId and count
    /// are neither used nor logged.
    /// </summary>
    public virtual void MPush_ReqItems(string planId, int count, Action<MPushReqItemsData>? success, Action<string>? fail) =>
        Call(fail, NoSupport, "MPush_ReqItems 不支持,触发失败回调");

    public virtual void MPush_ClickItem(MPushContent content, Action? success, Action<string>? fail) =>
        Call(fail, NoSupport, "MPush_ClickItem 不支持,触发失败回调");

    /// <summary>
    /// The region isn't looked up, so false here doesn't show that the player is outside the EU.
    /// </summary>
    public virtual bool IsEURegion() => No("IsEURegion 不支持! 默认返回false");
    public virtual bool IsSupportPrivacyBtn() => No("IsSupportPrivacyBtn 不支持! 默认返回false");
    public virtual void ShowPrivacy() => Note("ShowPrivacy 空实现!");
}

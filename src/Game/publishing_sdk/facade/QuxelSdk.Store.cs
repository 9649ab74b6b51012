namespace Cinderclimb;

// What the channel's store or host application offers round the game.
public sealed partial class QuxelSdk
{
    public ChannelName GetChannelName() => _sdk?.GetChannelName() ?? ChannelName.Unknown;
    public bool HasGameCounsel() => _sdk?.HasGameCounsel() ?? false;
    public bool GetSpecialGameSwitch() => _sdk?.GetSpecialGameSwitch() ?? false;

    public bool IsSupportExitRetention() => _sdk?.IsSupportExitRetention() ?? false;
    public void PopUpExitRetention() => _sdk?.PopUpExitRetention();
    public bool HasExit() => _sdk?.HasExit() ?? false;
    public void Exit() => _sdk?.Exit();

    public void OpenReview() => _sdk?.OpenReview();
    public void OpenNativeReview() => _sdk?.OpenNativeReview();
    public void OpenStore(string pkm) => _sdk?.OpenStore(pkm);

    public bool HasCustomerService() => _sdk?.HasCustomerService() ?? false;

    public void OpenCustomerService(Action? success, Action? fail)
    {
        if (_sdk != null) _sdk.OpenCustomerService(success, fail);
        else fail?.Invoke();
    }

    public bool IsSupportShortcut() => _sdk?.IsSupportShortcut() ?? false;
    public void CreateShortcut(Action? success, Action? fail) => _sdk?.CreateShortcut(success, fail);

    public bool IsSupportCommonUse() => _sdk?.IsSupportCommonUse() ?? false;
    public void AddCommonUse(Action? success, Action? fail) => _sdk?.AddCommonUse(success, fail);

    public bool IsEnterFromSidebar() => _sdk?.IsEnterFromSidebar() ?? false;
    public bool IsSupportSidebar() => _sdk?.IsSupportSidebar() ?? false;
    public void NavigateToSidebar(Action? success, Action<string>? fail) => _sdk?.NavigateToSidebar(success, fail);

    public bool HasMoreGame() => _sdk?.HasMoreGame() ?? false;
    public void OpenMoreGame() => _sdk?.OpenMoreGame();

    public void MPush_ReqItems(string planId, int count, Action<MPushReqItemsData>? success, Action<string>? fail) =>
        _sdk?.MPush_ReqItems(planId, count, success, fail);

    public void MPush_ClickItem(MPushContent content, Action? success, Action<string>? fail) =>
        _sdk?.MPush_ClickItem(content, success, fail);

    public bool IsEURegion() => _sdk?.IsEURegion() ?? false;
    public bool IsSupportPrivacyBtn() => _sdk?.IsSupportPrivacyBtn() ?? false;
    public void ShowPrivacy() => _sdk?.ShowPrivacy();
}

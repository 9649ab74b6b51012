namespace Cinderclimb;

/// <summary>The bridge of a mini-game build. It forwards to the platform's own bridge, where the build contains one.</summary>
public sealed class MiniGameManager : DovSDKInterface
{
    public MiniGameManager()
    {
        var switches = GameSetting.Instance;
        string? className = switches.IsWeiXin ? "WXInterfaceMini" : switches.IsTiKTok ? "TiTokInterfaceMini" : null;
        Inner = (className == null ? null : ClassFinder.Create<DovSDKInterface>(className)) ?? new DovSDKInterfaceDefault();
        EngineLog.Info("MiniGameManager.........1.0.4");
    }

    /// <summary>It answers through the delegates of <see cref="DovSDKManager.Bridge"/>, not through its own.</summary>
    public DovSDKInterface Inner { get; }

    public override void Login() => Inner.Login();
    public override void Logout() => Inner.Logout();
    public override void switchAccount() => Inner.switchAccount();
    public override void Exit() => Inner.Exit();
    public override void submitExtraData(DOVUserExtraData data) => Inner.submitExtraData(data);

    public override void ShowSplash() => Inner.ShowSplash();
    public override void ShowBanner(string position) => Inner.ShowBanner(position);
    public override void HideBanner() => Inner.HideBanner();
    public override void ShowInters() => Inner.ShowInters();
    public override void ShowReward() => Inner.ShowReward();
    public override void ShowHiddenVideo() => Inner.ShowHiddenVideo();
    public override void showBigNative() => Inner.showBigNative();
    public override void hideBigNative() => Inner.hideBigNative();
    public override void ShowFloatIcon(float posX, float posY) => Inner.ShowFloatIcon(posX, posY);
    public override void HideFloatIcon() => Inner.HideFloatIcon();
    public override void ShowNativeLucency(float posX, float posY) => Inner.ShowNativeLucency(posX, posY);
    public override void HideNativeLucency() => Inner.HideNativeLucency();

    public override void setGameArchive(string archive) => Inner.setGameArchive(archive);
    public override void getGameArchive() => Inner.getGameArchive();
    public override void ClearGameArchive() => Inner.ClearGameArchive();
    public override void getGameObbRes() => Inner.getGameObbRes();
    public override void getBlockedWords(string text) => Inner.getBlockedWords(text);

    public override void UmCustomEvent(string eventId, string data) => Inner.UmCustomEvent(eventId, data);
    public override void UmRegisterEvent() => Inner.UmRegisterEvent();
    public override void setUserProperty(string json) => Inner.setUserProperty(json);

    public override void Openforum() => Inner.Openforum();
    public override void OpenMoreGame() => Inner.OpenMoreGame();
    public override void CentermutualPush() => Inner.CentermutualPush();
    public override void CrossPushAction() => Inner.CrossPushAction();
    public override void showProtocol() => Inner.showProtocol();
    public override void showUserAgreement() => Inner.showUserAgreement();
    public override void setVibrator() => Inner.setVibrator();

    public override void UnlockAchievement(string id) => Inner.UnlockAchievement(id);
    public override void ShowAchievements() => Inner.ShowAchievements();
    public override void SubmitScore(string leaderboard, long score) => Inner.SubmitScore(leaderboard, score);
    public override void ShowLeaderboard(string leaderboard) => Inner.ShowLeaderboard(leaderboard);
    public override void OpenRating() => Inner.OpenRating();
    public override void AddShortcut() => Inner.AddShortcut();
    public override void ShowGridGames() => Inner.ShowGridGames();

    public override bool getVideoFlag() => Inner.getVideoFlag();
    public override bool getIntersFlag() => Inner.getIntersFlag();
    public override bool getBigNativeFlag() => Inner.getBigNativeFlag();
    public override bool getHiddenVideoFlag() => Inner.getHiddenVideoFlag();
    public override bool getFloatIconFlag() => Inner.getFloatIconFlag();
    public override bool getNativeLucencyFlag() => Inner.getNativeLucencyFlag();
    public override bool isSupportExit() => Inner.isSupportExit();
    public override bool isSingleGame() => Inner.isSingleGame();
    public override int requestChannelValue() => Inner.requestChannelValue();
    public override long getNewTime() => Inner.getNewTime();
    public override bool getCustomSwitch() => TukControl.Instance.customSwitch;
}

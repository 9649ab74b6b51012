namespace Cinderclimb;

/// <summary>The bridge of a build without adverts: it logs in, and pays every video's reward, at once.</summary>
public sealed class DovSDKInterfaceNoAd : DovSDKInterface
{
    public override void Login()
    {
        EngineLog.Info("登录");
        OnLoginSuccess?.Invoke("");
    }

    public override void Logout()
    {
        EngineLog.Info("登出");
        OnLoginOut?.Invoke();
    }

    public override void submitExtraData(DOVUserExtraData data) => EngineLog.Info("提交游戏中角色数据：");
    public override void ShowReward() => OnRewardVideo?.Invoke(Rewarded);

    public override bool getVideoFlag() => true;
    public override bool getIntersFlag() => true;
    public override bool getBigNativeFlag() => true;
    public override bool isSupportExit() => true;
    public override bool isSingleGame() => true;
}

namespace Cinderclimb;

/// <summary>A sample of starting the Dov channel SDK on its own, without the facade. The game's scenes don't use it.</summary>
public sealed class FirstIn : Component
{
    public static FirstIn? Instance { get; private set; }

    protected override void OnCreated()
    {
        if (Instance != null)
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Owner.Persistent = true;

        var (manager, bridge) = (DovSDKManager.Instance, DovSDKManager.Bridge);
        bridge.OnInitSDKSuccessful = () => EngineLog.Info("初始化成功，登录游戏");
        bridge.OnInitSDKFail = () => EngineLog.Info("SDK初始化失败！");
        bridge.OnLoginSuccess = _ => manager.submitExtraData(DOVUserExtraDataBuilder.SampleRole("角色_ID").Build());
        bridge.OnLoginFail = () => EngineLog.Info("登录失败！");
        bridge.OnLoginOut = () => EngineLog.Info("登出账号成功！");
        bridge.OnSwitchAccount = () => EngineLog.Info("切换账号成功！");
        if (!manager.IsLogin) manager.ShowSplash();
    }
}

/*
 * Adapts the Dov channel to the calls that the game makes on any channel. Create hooks the
 * bridge's delegates, and Login keeps the caller's callbacks, asks the manager to log in and then
 * reports success by itself. Native login answers, when they come, pass through the same
 * OnLoginResult, which uses up the stored callbacks and submits a role. Most other members log and
 * forward to DovSDKManager.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Cinderclimb;

namespace Quxel;

/// <summary>The Dov channel: it adapts the abstract channel to <see cref="DovSDKManager"/>.</summary>
public partial class DovSdk : BaseSdk
{
    /// <summary>
    /// Set by Login and emptied by the first result, so both are null when no login is waiting.
    /// </summary>
    ActionHandler? _loginSuccess, _loginFail;

    static DovSDKManager Manager => DovSDKManager.Instance;

    protected override void Create()
    {
        Log("OnCreate...");
        // Hooked on the bridge before the game can ask for a login, so that an early answer finds
        // its handler.
        var bridge = DovSDKManager.Bridge;
        bridge.OnInitSDKSuccessful = () => Log("初始化成功，登录游戏");
        bridge.OnInitSDKFail = () => Log("SDK初始化失败！");
        bridge.OnLoginSuccess = _ => OnLoginAnswer(true, "登录成功,进入游戏...");
        bridge.OnLoginFail = () => OnLoginAnswer(false, "登录失败！");
        bridge.OnSwitchAccount = () => OnLoginAnswer(true, "切换账号成功！");
        bridge.OnLoginOut = OnLoginOut;
        Log("OnCreate Done!");
    }

    public override void InitSdk(Action? success, Action? fail)
    {
        Log("InitSdk 成功");
        // Reports success without waiting for the native side, whose own result only reaches the
        // log through the delegates set in Create.
        success?.Invoke();
    }

    public override void Login(Action? success, Action? fail)
    {
        Log("Login...");
        (_loginSuccess, _loginFail) = (new(success), new(fail));
        // The callbacks must be stored before this call, since a bridge may answer before it
        // returns.
        Manager.Login();
        // The game needs no account to be played, so the splash screen doesn't wait for the native side's answer.
        OnLoginResult(true);
    }

    public override bool IsSupportExitRetention() => Logged(Manager.isSupportExit(), "IsSupportExitRetention flag:");
    public override void PopUpExitRetention() => Forward().Exit();
    public override bool HasExit() => Logged(true, "HasExit flag:");
    public override void Exit() => Forward().Exit();

    /// <summary>
    /// A number without a matching ChannelName member survives the cast and simply equals none of
    /// the names compared below.
    /// </summary>
    public override ChannelName GetChannelName() => Logged((ChannelName)Manager.RequestChannelValue(), "GetChannelName result:");

    public override bool HasGameCounsel() =>
        Logged(GetChannelName() is not (ChannelName.HuaWei_Sea or ChannelName.Honor_Sea), "HasGameCounsel flag:");

    public override bool HasMoreGame() => Logged(GetChannelName() == ChannelName.Oppo, "HasMoreGame flag:");
    public override void OpenMoreGame() => Forward().OpenMoreGame();
    public override bool GetSpecialGameSwitch() => Logged(Manager.getCustomSwitch(), "GetSpecialGameSwitch flag:");

    public override void TrackUserProperty(KVItems items) => Forward().setUserProperty(TrackData(items).ToJson());

    public override void Track(string eventName, KVItems items, EventLevel level)
    {
        Log($"Track {eventName}");
        // Goes straight to the native side by method name, not through the manager or the bridge,
        // so the bridge chosen makes no difference here.
        ActivityCaller.Send("ReportEvent", QJson.ToJson(new { eventName, data = TrackData(items), level }));
    }

    /// <summary>
    /// Shared by login success, login failure and account switch. After Login has used up the
    /// callbacks, such an answer only logs and, if ok, submits the role again.
    /// </summary>
    void OnLoginAnswer(bool ok, string line)
    {
        Log(line);
        OnLoginResult(ok);
    }

    void OnLoginResult(bool ok)
    {
        // The pair is taken and cleared before the call, so a second answer finds nothing to run,
        // and a callback that starts a new login doesn't lose the callbacks it has just stored.
        var holder = ok ? _loginSuccess : _loginFail;
        (_loginSuccess, _loginFail) = (null, null);
        holder?.Invoke();
        // Sent after each successful result, even when no callback was waiting, with the device id
        // as the role's id.
        if (ok) Manager.submitExtraData(DOVUserExtraDataBuilder.SampleRole(App.DeviceId).Build());
    }

    void OnLoginOut()
    {
        Log("登出账号成功！");
        // On other channels a logout is only logged and the game goes on. On these two it asks the
        // channel to exit, if supported, and then quits.
        if (GetChannelName() is not (ChannelName._4399 or ChannelName._4399_AD)) return;
        Log("_4399,_4399_AD 特殊处理，登出时杀掉游戏进程");
        if (IsSupportExitRetention()) Exit();
        App.Quit();
    }

    static QJsonObject TrackData(KVItems items)
    {
        var data = new QJsonObject();
        // Keys may be of other types than string; the invariant culture writes 1.5 as "1.5" on
        // every device.
        foreach (var (key, value) in items) data[Convert.ToString(key, CultureInfo.InvariantCulture) ?? ""] = value;
        return data;
    }

    static void Log(SdkLogLine line) => QuxelSdk.Log($"[DovSdk] {line.Text}");

    /// <summary>
    /// Logs an answer and hands it back unchanged, so a query stays a single expression.
    /// </summary>
    static T Logged<T>(T answer, string label)
    {
        Log($"{label}{answer}");
        return answer;
    }

    /// <summary>The manager, after a log line with the name of the operation that is handed to it.</summary>
    static DovSDKManager Forward([CallerMemberName] string operation = "")
    {
        // The name is filled in from the calling member, so call Forward without an argument.
        Log(operation);
        return Manager;
    }
}

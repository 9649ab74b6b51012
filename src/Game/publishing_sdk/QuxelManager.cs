namespace Cinderclimb;

/// <summary>The game's door to the publishing SDK: it starts the SDK, logs the player in, and asks for adverts.</summary>
public sealed class QuxelManager : Component
{
    const float RetryDelay = 3;

    /// <summary>For the first scene, as a root object.</summary>
    public static readonly Template Template = new(nameof(QuxelManager), root => root.Add<QuxelManager>());

    public static QuxelManager? Instance { get; private set; }
    public static bool IsLogin { get; private set; }

    protected override void OnCreated()
    {
        if (Instance != null) return;
        Instance = this;
        Owner.Persistent = true;
        InitSdk();
    }

    public static void InitSdk() => QuxelSdk.Instance.InitSdk(OnInitSucceeded, OnInitFailed);

    public static void Login() => QuxelSdk.Instance.Login(OnLoginSucceeded, OnLoginFailed);

    /// <summary>Begins again from <see cref="InitSdk"/>, whichever step failed.</summary>
    public static void Retry() => Instance?.StartRoutine(DelayRetry());

    /// <summary>With no video ready, <paramref name="fail"/> runs before this returns.</summary>
    public static void Showvideo(Action? success, Action? fail)
    {
        if (QuxelSdk.Instance.GetVideoFlag())
            QuxelSdk.Instance.ShowVideo("", () => Report("播放激励视频成功", success), () => Report("播放激励视频失败", fail));
        else
            Report("激励视频尚未准备", fail);
    }

    public static void ShowInter()
    {
        bool ready = QuxelSdk.Instance.GetIntersFlag();
        EngineLog.Info(ready ? "显示插屏" : "插屏尚未准备");
        if (ready) QuxelSdk.Instance.ShowInters("unknown", null);
    }

    public static void ShowBanner()
    {
        EngineLog.Info("显示banner");
        QuxelSdk.Instance.ShowBanner(BannerType.Bottom);
    }

    public static void HideBanner()
    {
        EngineLog.Info("隐藏banner");
        QuxelSdk.Instance.HideBanner();
    }

    static void OnInitSucceeded() => Report("sdk初始化成功", Login);
    static void OnInitFailed() => Report("sdk初始化失败", Retry);
    static void OnLoginSucceeded() => Report("登录成功", () => IsLogin = true);
    static void OnLoginFailed() => Report("登录失败，尝试重新登录", Retry);

    static IEnumerator<Wait> DelayRetry()
    {
        yield return Wait.Seconds(RetryDelay);
        InitSdk();
    }

    static void Report(string outcome, Action? next)
    {
        EngineLog.Info(outcome);
        next?.Invoke();
    }
}

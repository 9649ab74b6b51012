namespace Cinderclimb;

/// <summary>
/// The one entry to the publishing SDK. It binds the configured channel and forwards every operation to it. With no channel
/// an operation answers no, and unless it says otherwise calls no callback.
/// </summary>
public sealed partial class QuxelSdk : Component
{
    const string DebugMarker = "quxelsdk_debug.bin";

    /// <summary>From an Android application's data folder up to the root of the storage that a tester can write to.</summary>
    const int LevelsToStorageRoot = 4;

    static readonly Lock _lock = new();
    static QuxelSdk? _instance;

    BaseSdk? _sdk;

    public static event Action<bool>? OnIOSPauseGameEvent;

    public static QuxelSdk Instance
    {
        get
        {
            if (_instance != null) return _instance;
            lock (_lock)
            {
                if (_instance != null) return _instance;
                // Stored before it starts: the channel may ask for the facade while it is being made.
                _instance = new SceneObject(nameof(QuxelSdk)) { Persistent = true }.Add<QuxelSdk>();
                _instance.Init();
                return _instance;
            }
        }
    }

    public static bool HasInstance => _instance != null;

    /// <summary>The SDK's debug log is on.</summary>
    public static bool LOG_MODE { get; internal set; }

    public AppChannel Channel => AppConfig.CHANNEL;
    public bool IsDevelopment => false;

    public static void SetInstanceNull() => _instance = null;

    public static void Log(SdkLogLine content)
    {
        if (LOG_MODE) EngineLog.Info($"[QUXEL_DEV] {content.Text}");
    }

    public static void InvokeIOSPauseEvent(bool isPause) => OnIOSPauseGameEvent?.Invoke(isPause);

    /// <summary>Unix time in whole seconds.</summary>
    public static long TimeStampNow() => UnixMilliseconds / 1000;

    internal static long UnixMilliseconds => new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();

    /// <summary>Reading <see cref="Instance"/> is all the building there is.</summary>
    public void Build() { }

    public void InitSdk(Action? success, Action? fail) => _sdk?.InitSdk(success, fail);
    public void Login(Action? success, Action? fail) => _sdk?.Login(success, fail);
    public void LoginGoogle(Action<string, string>? success, Action? fail) => _sdk?.LoginGoogle(success, fail);

    public string GetVersionCode()
    {
        string abbreviation = Binding?.Abbreviation ?? "unknown", buildType = AppConfig.BUILD_TYPE.ToString().ToLowerInvariant();
        string code = $"{AppConfig.VERSION}.{AppConfig.BUILD_DATE_TIME}_{abbreviation}_{buildType}";
        Log($"[SDK调用成功] GetVersionCode result：{code}");
        return code;
    }

    /// <param name="time">Seconds of game time.</param>
    public void WaitTo(float time, Action? callback)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(time);
            callback?.Invoke();
        }
    }

    void Init()
    {
        StartLocalArchiveIfNeeded();
        EngineLog.Info($"[QuxelSdk] Channel:{Channel}");
        TryOpenDebugMode();
        BuildSdkInstance();
    }

    static void TryOpenDebugMode()
    {
        if (App.Platform != Platform.Android || App.DataFolder is not { } dataFolder) return;
        var storageRoot = new DirectoryInfo(dataFolder);
        for (int level = 0; level < LevelsToStorageRoot; level++) storageRoot = storageRoot?.Parent;
        if (!HasMarker(storageRoot?.FullName) && !HasMarker(dataFolder)) return;
        EngineLog.Info("发现quxelsdk_debug.bin or quxelsdk_debug.txt 开启动态调试模式");
        LOG_MODE = true;

        static bool HasMarker(string? folder) => folder != null && File.Exists(Path.Combine(folder, DebugMarker));
    }
}

namespace Cinderclimb;

/// <summary>The model: all that is saved about the player, the tuning, the mazes, and what screens hand to each other.</summary>
/// <remarks>A saved value is read from the preferences on every access. An event is raised after its value is stored.</remarks>
public sealed partial class DataManager : SingletonV2<DataManager>
{
    /// <summary>The side of a maze tile in world units.</summary>
    public const float tileSize = 0.12f;

    const float NotificationPlanningDelay = 0.5f;

    bool initialized;
    float processNotificationsTimer;

    public string appVersion { get => Prefs.GetString(PrefKeys.AppVersion); set => Prefs.SetString(PrefKeys.AppVersion, value); }

    static int _completeStages => ModelSettings.Instance.completeStages;

    protected override void Initialize()
    {
        if (initialized) return;
        initialized = true;
        Owner.Persistent = true;

        string code = languages[currentLanguage];
        Log.Info("Initialize DataManager");
        Log.Info($"currentLanguage: {code}");
        Localization.Language = code;
        PluginManager.Instance.InitOneSignal();

        if (_completeStages > 0) SkipStages(_completeStages);
        appVersion = App.Version;
        if (!tutorialComplete) RestartTutorial();
        TimeManager.Instance.OnTimeManagerUpdated += OnTimeManagerReady;
    }

    protected override void OnFrame()
    {
        if (processNotificationsTimer <= 0) return;
        processNotificationsTimer -= Clock.DeltaTime;
        if (processNotificationsTimer <= 0) ProcessNotifications();
    }

    protected override void OnFocusChanged(bool focused)
    {
        processNotificationsTimer = focused ? NotificationPlanningDelay : 0;
        Log.Info($"DataManager: focus: {focused}");
        ProcessPromoFetching();
    }

    static bool GetFlag(string key, bool fallback = false) => CustomPlayerPrefs.GetBool(key, fallback);

    static void SetFlag(string key, bool value) => CustomPlayerPrefs.SetBool(key, value);
}

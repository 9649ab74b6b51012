namespace Cinderclimb;

// Local notifications. Every change cancels all of them and plans anew.
public sealed partial class DataManager
{
    const int PermissionNeverAsked = 0, PermissionAsked = 1, PermissionRefused = -1;
    const string AskNotificationTimestamp = "AskNotificationDelay";

    public static event Action<bool>? OnNotificationChanged;

    /// <summary>The player's own switch.</summary>
    public bool notificationsOn
    {
        get => GetFlag(PrefKeys.NotificationsOn);
        set
        {
            SetFlag(PrefKeys.NotificationsOn, value);
            OnNotificationChanged?.Invoke(value);
            RescheduleNotifications();
        }
    }

    /// <summary>The operating system's permission.</summary>
    public bool notificationsEnabled => PluginManager.Instance.NotificationsEnabled();

    /// <summary>0: the permission was never asked for; 1: it was; -1: it was refused.</summary>
    public int notificationsAsked
    {
        get => Prefs.GetInt(PrefKeys.NotificationsAsked);
        set
        {
            Prefs.SetInt(PrefKeys.NotificationsAsked, value);
            RescheduleNotifications();
        }
    }

    /// <summary>Whether to offer reminders now. Setting true puts the offer off if a delay is tuned; else it is over.</summary>
    public bool doAskNotification
    {
        get => tutorialComplete && !notificationsOn && Prefs.GetInt(PrefKeys.AskNotificationDone) == 0 && freeSpins == 0
            && TimeManager.Instance.FireTimeWithTimeInterval(Math.Max(0, askNotificationDelay), AskNotificationTimestamp) == 0;
        set
        {
            if (value && askNotificationDelay > 0) TimeManager.Instance.ResetTimeStampForKey(AskNotificationTimestamp);
            else SetFlag(PrefKeys.AskNotificationDone, true);
        }
    }

    public int[]? notificationFreeSpinsRepetitions => NotificationRepetitions(RSettings.NotificationFreeSpinsRepetitions);
    public int[]? notificationFullEnergyRepetitions => NotificationRepetitions(RSettings.NotificationFullEnergyRepetitions);

    /// <summary>The times of day at which a notification may show, each as "9:00-22:00"; none for any time.</summary>
    public string[]? notificationsWindows => RSettings.GetString(RSettings.NotificationsWindows) is var windows
        && (windows.Length > 1 || windows.ToInt() != 0) ? windows.Split(' ') : null;

    /// <summary>The further delays after which a notification is shown again, in seconds.</summary>
    public int[]? NotificationRepetitions(string key) => RSettings.GetString(key) is { Length: > 0 } list ? ReadInts(list) : null;

    public void OnTimeManagerReady(TimeManager timeManager) => RescheduleNotifications();

    public void RegisterForNotifications()
    {
        if (notificationsEnabled) return;
        if (notificationsAsked == PermissionRefused) notificationsAsked = PermissionAsked;
        if (notificationsAsked != PermissionNeverAsked) return;
        notificationsAsked = PermissionAsked;
        PluginManager.Instance.RegisterForNotifications();
        if (notificationsEnabled) ProcessNotifications();
    }

    /// <summary>Once the permission has been asked for, makes the switch follow it.</summary>
    public void ProcessNotifications()
    {
        if (notificationsAsked == PermissionAsked)
        {
            bool allowed = notificationsEnabled;
            Log.Info($"ProcessNotifications: {allowed}");
            notificationsOn = allowed;
            if (!allowed) notificationsAsked = PermissionRefused;
            AnalyticsManager.Instance.LogBkGameEvent(
                AnalyticsKeys.subscribed_notifications + (allowed ? AnalyticsKeys._yes : AnalyticsKeys._no));
        }
        RescheduleNotifications();
    }

    public void RescheduleNotifications()
    {
        PluginManager.Instance.CancelAllNotifications();
        if (notificationsOn && notificationsEnabled) ScheduleFreeSpinNotifications();
    }

    /// <summary>Plans a reminder for when the last missing chest is back.</summary>
    public void ScheduleFreeSpinNotifications()
    {
        EngineLog.Info("DM: Scheduling free spin notify");
        long fireAfter = notifyFreeSpins ? SecondsUntilChestsAreFull() : 0;
        if (fireAfter <= 0) return;
        Prefs.SetString(PrefKeys.FreeSpinNotification, PluginManager.Instance.ScheduleLocalNotification(
            fireAfter, Localization.Text("str.notification.freeChest"), "spins", notificationFreeSpinsRepetitions));
    }

    internal long SecondsUntilChestsAreFull() =>
        spinMax - freeSpins is > 0 and var missing ? timeToNextSpin + (missing - 1L) * spinCooldown : 0;
}

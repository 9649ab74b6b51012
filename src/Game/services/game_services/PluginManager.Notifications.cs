namespace Cinderclimb;

// Notifications count as allowed, but there is no service to deliver one.
public sealed partial class PluginManager
{
    const int MinutesPerDay = 24 * 60;

    public void InitOneSignal() { }

    public bool NotificationsEnabled() => true;

    public void RegisterForNotifications() { }

    public void CancelAllNotifications() { }

    /// <param name="notificationIds">Separated by spaces.</param>
    public void CancelNotification(string notificationIds) { }

    /// <summary>Answers the notification's id, which is empty since nothing is scheduled.</summary>
    public string ScheduleLocalNotification(
        long fireAfterSeconds, string text, string? userInfo = null, int[]? repetitions = null) => "";

    public void DidFinishRegisterForRemoteNotificationEvent(string? deviceToken, string? error) => Log.Green(error != null
        ? $"DidFinishRegisterForRemoteNotiÏficationEvent failed: {error}"
        : $"DidFinishRegisterForRemoteNotiÏficationEvent: {deviceToken}");

    /// <summary>Moves a time forward into the next of the delivery windows ("10:00-12:00"), which must ascend.</summary>
    public DateTime GetShiftedFireDate(DateTime fireDate)
    {
        int minute = fireDate.Hour * 60 + fireDate.Minute;
        int? tomorrow = null;
        string[]? windows = DataManager.Instance.notificationsWindows;
        foreach (string window in windows ?? [])
        {
            if (window.Split('-') is not [var from, var to]) continue;
            if (MinuteOfDay(from) is not { } start || MinuteOfDay(to) is not { } end) continue;
            if (minute < start) return fireDate.AddMinutes(start - minute);
            if (minute <= end) return fireDate;
            tomorrow ??= start + MinutesPerDay;
        }
        return fireDate.AddMinutes(tomorrow - minute ?? 0);
    }

    static int? MinuteOfDay(string time) =>
        time.Split(':') is [var hours, var minutes] ? hours.ToInt() * 60 + minutes.ToInt() : null;
}

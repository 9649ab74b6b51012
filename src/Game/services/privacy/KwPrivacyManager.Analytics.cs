namespace Cinderclimb;

// The popups' own events, and the optional analytics class that a build may add to the engine's service.
public sealed partial class KwPrivacyManager
{
    const string FirebaseClassName = "KwFirebaseManager";

    Type? firebaseClassType;
    string firebaseId = "";
    bool isFirebaseAnalyticsInitialized, isReportWaiting;

    /// <summary>The optional analytics class calls this once it can take events.</summary>
    public void OnFirebaseAnalyticsInitialized()
    {
        isFirebaseAnalyticsInitialized = true;
        if (isReportWaiting) ReportPopupCounters();
    }

    void FetchFirebaseId() => KwOptionalClass.Call<Action<string?>>(firebaseClassType, "FetchInstanceId", id =>
    {
        if (string.IsNullOrEmpty(id) || id == SavedFirebaseId) return;
        firebaseId = id;
        TriggerAddFirebaseIdSendActions();
    });

    void ReportPopupCounters()
    {
        isReportWaiting = firebaseClassType != null && !isFirebaseAnalyticsInitialized;
        if (isReportWaiting) return;
        foreach (string counter in PopupCounters)
        {
            for (int left = CountOf(counter); left > 0; left--) SendEvent(counter);
            CustomPlayerPrefs.SetInt(counter, 0, saveImmediately: true);
        }
    }

    void SendEvent(string eventName)
    {
        EngineAnalytics.Send(eventName);
        if (isFirebaseAnalyticsInitialized) KwOptionalClass.Call(firebaseClassType, "LogEvent", eventName);
    }
}

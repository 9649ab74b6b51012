/*
 * Drives the consent flow from the start of the game to its answer. Initialize fetches the
 * advertising identifier, then the user's status, and only then lets CheckShowingPopup choose a
 * branch; TriggerInitCallback ends the flow by handing out the consent and running the stored
 * callback. Later focus, pause and reachability events bring back an interrupted popup, notice a
 * removed user and send an agreement the server doesn't have yet.
 */
namespace Cinderclimb;

/// <summary>Asks for the player's consent, hands it to the networks and the user-storage server, and erases data.</summary>
public sealed partial class KwPrivacyManager : SingletonComponentV2<KwPrivacyManager>
{
    static readonly string[] CONSENT_API_CLASSES_NAMES =
    [
        "KwAppsflyerManager", FirebaseClassName, "KwTenjinManager", "KwTapjoyManager", "KwFacebookManager",
        "KwAdmobManager", "KwTapdaqManager", "KwAppLovinManager", "KwIronSourceManager", "KwAppodealManager",
    ];

    Action<PrivacyPluginResponse>? initCallback;

    public static event Action? OnPersonalDataDeletingDetect;

    public bool IsPrivacyButtonAvailable => WasPrivacyPopupsShown;

    /// <summary>The last advertising identifier that came with tracking enabled.</summary>
    public string Idfa { get; private set; } = "";

    /// <summary>Runs when the application loads. Only an answered popup flow switches the service on again.</summary>
    public static void DisableEngineAnalyticsOnLoad() => EngineAnalytics.Enabled = false;

    public static void SetUserConsent(bool isConsentAvailable)
    {
        // A class that the build lacks, or one without a public static SetUserConsent(bool), is
        // skipped. The method is looked up by this method's own name, so renaming one means
        // renaming all.
        foreach (string name in CONSENT_API_CLASSES_NAMES)
            KwOptionalClass.Call(KwOptionalClass.Find(name), nameof(SetUserConsent), isConsentAvailable);
    }

    /// <summary>Starts the popup flow. The callback runs when the services may start; never for a removed user.</summary>
    public void Initialize(Action<PrivacyPluginResponse>? callback)
    {
        initCallback = callback;
        FetchIdfa(CheckShowingPopup);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The event is static and would keep this component referenced, so OnDestroyed must take
        // the handler off again.
        KwInternetReachabilityManager.OnInternetReachabilityChanged += OnReachabilityChanged;
        firebaseClassType = KwOptionalClass.Find(FirebaseClassName);
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused || !isNeedShowFirstSystemPopupOnGameFocus) return;
        // Cleared before the popup is scheduled, so one visit to the terms brings back one popup.
        isNeedShowFirstSystemPopupOnGameFocus = false;
        ShowFirstSystemPopup();
        // Without a continuation this only refreshes the identifier and the status; it doesn't
        // choose a branch a second time.
        FetchIdfa(continuation: null);
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused) return;
        CheckIdfa();
        // Without a time limit, a known user's continuation waits for the server's answer, which
        // is stored first, so the flag below is up to date.
        CheckUserStatus(isTimeLimited: false, continuation: () =>
        {
            if (WasPersonalDataDeleted) RemovePersonalData();
        });
    }

    protected override void OnDestroyed()
    {
        KwInternetReachabilityManager.OnInternetReachabilityChanged -= OnReachabilityChanged;
        base.OnDestroyed();
    }

    void OnReachabilityChanged(Reachability reachability)
    {
        // Before the popups are answered there is no choice to send, and once the agreement is
        // stored there is nothing left to send.
        if (reachability != Reachability.NotReachable && WasPrivacyPopupsShown && !WasIdfaSavedOnServer)
            TriggerAgreementSendActions();
    }

    void FetchIdfa(Action? continuation) => Device.RequestAdvertisingId(answer =>
    {
        // With tracking off or no value, the earlier identifier stays, which is "" at first. The
        // flow goes on either way.
        if (answer.TrackingEnabled) Idfa = answer.Value ?? Idfa;
        CheckUserStatus(isTimeLimited: true, continuation);
    });

    void CheckIdfa() => Device.RequestAdvertisingId(answer =>
    {
        if (!answer.TrackingEnabled) return;
        Idfa = answer.Value ?? Idfa;
        if (Idfa != SavedIdfa) TriggerAddUserIDFASendActions();
    });

    void TriggerInitCallback(PrivacyPluginResponse response, bool isConsentAvailable)
    {
        // The order matters: the networks know the consent before the callback lets the services
        // start, and the engine's analytics are on before the counters go out as events.
        SetUserConsent(isConsentAvailable);
        EngineAnalytics.Enabled = true;
        FetchFirebaseId();
        initCallback?.Invoke(response);
        ReportPopupCounters();
    }

    void RemovePersonalData()
    {
        // The erasure keeps the deletion flag. The popup has no buttons and can't be cancelled,
        // and initCallback is not run, so the services are not started from here.
        EraseAllButPrivacyValues();
        SendEvent("deleted_data_popup_show");
        KwActivity.ShowPopup("Data removal",
            "Your data is being deleted. Please reinstall the game to start from the very beginning.", isCancelable: false);
        OnPersonalDataDeletingDetect?.Invoke();
    }
}

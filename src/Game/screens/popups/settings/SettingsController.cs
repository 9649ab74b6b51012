/*
 * Ties the settings popup to the model: a switch press flips a value there, and UpdateSwitches
 * reads all the switches back, so that the popup keeps no state of its own. Language and
 * notification changes also arrive as events. OnFirstFrame settles which rows are shown before it
 * lines them up and opens the popup. Closing leads on to a tutorial run when showTutorial is set.
 */
namespace Cinderclimb;

/// <summary>The settings over the hub. Every switch writes to the model at once; nothing is applied on closing.</summary>
public sealed partial class SettingsController : Component
{
    static DataManager dm => DataManager.Instance;
    static GameStateController Manager => GameStateController.instance;

    protected override void OnEnabled()
    {
        // The events are static and would go on calling a closed popup, so OnDisabled must take
        // off each handler added here.
        DataManager.OnLanguageChanged += UpdateBtnLanguageLabel;
        DataManager.OnNotificationChanged += NotificationChanged;
    }

    protected override void OnFirstFrame()
    {
        UpdateSwitches();
        UpdateBtnLanguageLabel(dm.currentLanguage);
        // Exactly one of the two is shown, so the row of icons keeps its length.
        btnAchievementsTransform.Active = !btnVibro.Owner.Active;
        UpdateMoreGameBtn();
        // Must come before LineUpRows, which makes blocks only for the rows still active.
        if (!KwPrivacyManager.Instance.IsPrivacyButtonAvailable) LeaveOutTerms();
        LineUpRows();
        presentation.Park();
        StartRoutine(ShowContent());
    }

    protected override void OnFrame()
    {
        if (presentation.BackPressed) btnClosePressed();
    }

    protected override void OnDisabled()
    {
        DataManager.OnLanguageChanged -= UpdateBtnLanguageLabel;
        DataManager.OnNotificationChanged -= NotificationChanged;
    }

    public void btnMusicPressed()
    {
        dm.muteMusic = !dm.muteMusic;
        UpdateSwitches();
    }

    public void btnSoundPressed()
    {
        dm.muteSound = !dm.muteSound;
        UpdateSwitches();
    }

    public void btnRecPressed()
    {
        dm.deactivateRec = !dm.deactivateRec;
        UpdateSwitches();
    }

    public void BtnTapticDown()
    {
        dm.tapticEnabled = !dm.tapticEnabled;
        UpdateSwitches();
    }

    public void BtnNotificationsDown()
    {
        // Registers only when both flags are off; otherwise the press just flips notificationsOn.
        // The switch is redrawn through NotificationChanged and not from here.
        if (!dm.notificationsOn && !dm.notificationsEnabled) dm.RegisterForNotifications();
        else dm.notificationsOn = !dm.notificationsOn;
    }

    public void BtnLeaderboardPressed() => PluginManager.Instance.ShowLeaderboard();
    public void BtnAchievementsPressed() => PluginManager.Instance.ShowAchievements();
    public void BtnLanguagePressed() => Manager.ShowLanguages();
    public void btnClosePressed() => StartRoutine(HideContentAndClose());

    public void btnTutorialPressed()
    {
        // HideContentAndClose reads this flag once the popup has closed, and starts the run then.
        dm.showTutorial = true;
        StartRoutine(HideContentAndClose());
    }

    public void btnMoreGamePressed()
    {
        // Asked again on the press, because the row's visibility was settled only once, at the
        // start.
        if (QuxelSdk.Instance.HasMoreGame()) QuxelSdk.Instance.OpenMoreGame();
    }

    public void btnTermsOfUsePressed()
    {
        if (KwInternetReachabilityManager.Instance.internetReachability == Reachability.NotReachable)
        {
            Manager.disableTouchesFor(1);
            dm.DisplayMessage("str.oops", "str.noInternetConnection");
        }
        else
        {
            Manager.touchesEnabled = false;
            KwPrivacyManager.Instance.GetTermsAndPolicyURI((success, _) =>
            {
                // Unlocked before the result is looked at, since a failed request must give input
                // back too.
                Manager.touchesEnabled = true;
                if (!success) dm.DisplayMessage("str.oops", "str.somethingWentWrong");
            });
        }
        // Logged for every press, also without a connection, and without waiting for the answer.
        AnalyticsManager.Instance.LogUIEvent(AnalyticsNetwork.Engine | AnalyticsNetwork.Firebase,
            CvAnalyticsKeys.SETTINGS_POPUP_TERMS_OF_USE_CLICK);
    }

    void NotificationChanged(bool _) => UpdateSwitches();
    void UpdateBtnLanguageLabel(string language) => btnLanguageTransform.Caption().textKey = $"str.language.{language}";
    void UpdateMoreGameBtn() => btnMoreGame.Active = QuxelSdk.Instance.HasMoreGame();

    void UpdateSwitches()
    {
        // The model stores muting, the switch shows sound, hence the negation: muteMusic true
        // means the switch is off.
        btnMusic.IsOn = !dm.muteMusic;
        btnSound.IsOn = !dm.muteSound;
        btnRec.IsOn = !dm.deactivateRec;
        btnNotif.IsOn = dm.notificationsOn;
        btnVibro.IsOn = dm.tapticEnabled;
    }

    IEnumerator<Wait> ShowContent()
    {
        yield return presentation.Open();
    }

    IEnumerator<Wait> HideContentAndClose()
    {
        yield return presentation.Close();
        if (!dm.showTutorial) yield break;
        // The run unlocks input when it is ready.
        Manager.touchesEnabled = false;
        Manager.PlayGameWithTutorial();
    }
}

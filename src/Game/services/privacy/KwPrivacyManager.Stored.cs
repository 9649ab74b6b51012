/*
 * Keeps the privacy state in CustomPlayerPrefs, so the popups, the server posts and the start flow
 * share it without a cache of their own. The properties read storage at each call, and their
 * defaults describe a player who is not yet known. The popup counters gather here until
 * ReportPopupCounters sends and clears them. A changed key would lose the value stored under the
 * old one.
 */
namespace Cinderclimb;

// What is remembered between starts. Every write is saved at once.
public sealed partial class KwPrivacyManager
{
    // Each counts one moment of the popups until it is reported, as an event of the same name.
    const string TermsShown = "terms_of_use_popup_show";
    const string TermsAccepted = "terms_of_use_popup_accept";
    const string TermsOpened = "terms_of_use_popup_details";
    const string ConsentShown = "consent_popup_show";
    const string ConsentAccepted = "consent_popup_accept";
    const string ConsentDenied = "consent_popup_deny";

    /// <summary>
    /// ReportPopupCounters walks this list, so a counter left out of it would be stored but never
    /// sent.
    /// </summary>
    static readonly string[] PopupCounters =
        [TermsShown, TermsAccepted, TermsOpened, ConsentShown, ConsentAccepted, ConsentDenied];

    /// <summary>
    /// These counts cover only what is not yet reported, and fall back to 0 once the events are
    /// sent.
    /// </summary>
    public int TermsOfUsePopupShowCount => CountOf(TermsShown);
    public int TermsOfUsePopupAcceptClickCount => CountOf(TermsAccepted);
    public int TermsOfUsePopupDetailsClickCount => CountOf(TermsOpened);
    public int ConsentPopupShowCount => CountOf(ConsentShown);
    public int ConsentPopupAcceptClickCount => CountOf(ConsentAccepted);
    public int ConsentPopupDenyClickCount => CountOf(ConsentDenied);

    public bool WasPrivacyPopupsShown
    {
        get => CustomPlayerPrefs.GetBool("was_privacy_popups_shown", false);
        private set => CustomPlayerPrefs.SetBool("was_privacy_popups_shown", value, saveImmediately: true);
    }

    /// <summary>
    /// StoreStatus only ever raises this flag, and erasing carries it over, so a removed user meets
    /// the removal popup again at the next start.
    /// </summary>
    public bool WasPersonalDataDeleted
    {
        get => CustomPlayerPrefs.GetBool("was_personal_data_deleted", false);
        private set => CustomPlayerPrefs.SetBool("was_personal_data_deleted", value, saveImmediately: true);
    }

    /// <summary>
    /// True until the consent popup's answer or the server's targeting value replaces it.
    /// </summary>
    public bool IsUserConsentAvailable
    {
        get => CustomPlayerPrefs.GetBool("is_user_consent_available", true);
        private set => CustomPlayerPrefs.SetBool("is_user_consent_available", value, saveImmediately: true);
    }

    /// <summary>
    /// Set together with UserId when the server takes an agreement. While it is false, a start or a
    /// regained connection sends the agreement again.
    /// </summary>
    public bool WasIdfaSavedOnServer
    {
        get => CustomPlayerPrefs.GetBool("was_idfa_saved_on_server", false);
        private set => CustomPlayerPrefs.SetBool("was_idfa_saved_on_server", value, saveImmediately: true);
    }

    /// <summary>
    /// An unknown position counts as Europe, so a first start without a connection still shows the
    /// popups.
    /// </summary>
    public bool IsLastPositionInEurope
    {
        get => CustomPlayerPrefs.GetBool("is_last_position_in_europe", true);
        private set => CustomPlayerPrefs.SetBool("is_last_position_in_europe", value, saveImmediately: true);
    }

    /// <summary>
    /// Empty until the server has answered an agreement with an id. While it is empty, status
    /// checks continue at once and the identifier posts are dropped.
    /// </summary>
    public string UserId
    {
        get => CustomPlayerPrefs.GetString("user_id_gdpr", "");
        private set => CustomPlayerPrefs.SetString("user_id_gdpr", value, saveImmediately: true);
    }

    /// <summary>
    /// The identifier the server last took; CheckIdfa compares the current one with it to see
    /// whether a post is needed.
    /// </summary>
    public string SavedIdfa
    {
        get => CustomPlayerPrefs.GetString("saved_idfa", "");
        private set => CustomPlayerPrefs.SetString("saved_idfa", value, saveImmediately: true);
    }

    public string SavedFirebaseId
    {
        get => CustomPlayerPrefs.GetString("saved_firebase_id", "");
        private set => CustomPlayerPrefs.SetString("saved_firebase_id", value, saveImmediately: true);
    }

    static int CountOf(string counter) => CustomPlayerPrefs.GetInt(counter, 0);

    static void Count(string counter) => CustomPlayerPrefs.SetInt(counter, CountOf(counter) + 1, saveImmediately: true);

    void EraseAllButPrivacyValues()
    {
        // The values are copied out first because the properties read storage directly: after
        // DeleteAll, UserId would give "" and WasPersonalDataDeleted false. The popup counters are
        // not carried over.
        var ids = (UserId, SavedIdfa, SavedFirebaseId);
        var choices = (WasPrivacyPopupsShown, IsUserConsentAvailable, IsLastPositionInEurope);
        var serverState = (WasPersonalDataDeleted, WasIdfaSavedOnServer);
        CustomPlayerPrefs.DeleteAll();
        (UserId, SavedIdfa, SavedFirebaseId) = ids;
        (WasPrivacyPopupsShown, IsUserConsentAvailable, IsLastPositionInEurope) = choices;
        (WasPersonalDataDeleted, WasIdfaSavedOnServer) = serverState;
    }
}

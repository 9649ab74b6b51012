namespace Cinderclimb;

/// <summary>Asks for the player's consent, hands it to the networks, keeps the user-storage server informed and erases data.</summary>
public sealed partial class KwPrivacyManager : SingletonComponentV2<KwPrivacyManager>
{
    static readonly string[] CONSENT_API_CLASSES_NAMES =
    [
        "KwAppsflyerManager", "KwFirebaseManager", "KwTenjinManager", "KwTapjoyManager", "KwFacebookManager",
        "KwAdmobManager", "KwTapdaqManager", "KwAppLovinManager", "KwIronSourceManager", "KwAppodealManager",
    ];

    public bool IsPrivacyButtonAvailable => false; // WIRE: WasPrivacyPopupsShown, with CustomPlayerPrefs (services)

    /// <summary>Runs when the application loads. Only an answered popup flow switches the service on again.</summary>
    public static void DisableEngineAnalyticsOnLoad() => EngineAnalytics.Enabled = false;

    public static void SetUserConsent(bool isConsentAvailable)
    {
        foreach (string name in CONSENT_API_CLASSES_NAMES)
            KwOptionalClass.Call(KwOptionalClass.Find(name), nameof(SetUserConsent), isConsentAvailable);
    }

    public void GetTermsAndPolicyURI(Action<bool, string?> callback) => callback(true, KwPrivacySettings.TermsOfUseUri); // WIRE: the token (services)
}

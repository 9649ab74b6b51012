using static System.FormattableString;

namespace Cinderclimb;

// The start of the outside services, and what they call back.
public sealed partial class DataManager
{
    const string NoDeviceId = "null";
    const int DeviceIdHalf = 100_000_000;
    const float PromoInputLock = 1;

    bool promoFetched;

    /// <summary>When the game last left the foreground, in Unix seconds.</summary>
    public double timestampBackground { get; private set; }

    public string urlPrivacy => RSettings.GetString(RSettings.UrlPrivacyA);
    public string urlTerms => RSettings.GetString(RSettings.UrlTermsA);

    /// <summary>Sixteen random digits, drawn on first use.</summary>
    public string deviceId
    {
        get
        {
            if (Prefs.GetString(PrefKeys.DeviceId, NoDeviceId) == NoDeviceId)
                Prefs.SetString(PrefKeys.DeviceId, Invariant($"{Rng.Range(0, DeviceIdHalf):D8}{Rng.Range(0, DeviceIdHalf):D8}"));
            return Prefs.GetString(PrefKeys.DeviceId);
        }
    }

    /// <summary>To be called once, after the player has passed the consent step.</summary>
    public void InitServices()
    {
        Log.Info("DataManager: InitSevices");
        AnalyticsManager.Instance.Initialize();
        AdvertisingManager.Instance.Initialize(initAll: false);
        PluginManager.Instance.AuthenticatePlayer();
        TimeManager.Instance.UpdateNow();
    }

    /// <summary>True when the caller may open the link; its reward then follows on the next change of focus.</summary>
    public bool OpenPromoUrl(string? url)
    {
        GameStateController.instance.disableTouchesFor(PromoInputLock);
        bool online = KwInternetReachabilityManager.Instance.internetReachability != Reachability.NotReachable;
        if (!string.IsNullOrEmpty(url) && online) return promoFetched = true;
        DisplayMessage("str.oops", string.IsNullOrEmpty(url) ? "str.somethingWentWrong" : "str.noInternetConnection");
        return false;
    }

    public void ProcessPromoFetching()
    {
        if (!promoFetched) return;
        promoFetched = false;
        GameStateController.instance.ShowRoulette(RSettings.GetInt(RSettings.InstagramChests));
    }

    /// <summary>Shows two localised texts in a popup of the operating system's.</summary>
    public void DisplayMessage(string headerKey, string bodyKey) =>
        KwActivity.ShowPopup(Localization.Text(headerKey), Localization.Text(bodyKey), isCancelable: false, [new("OK")]);

    public void OnApplicationBackground(bool entering)
    {
        Log.Info($"DataManager: background: {entering}");
        if (entering) timestampBackground = (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
    }

    public void SettingsUpdatedFromServer() => Log.Info("SettingsUpdatedFromServer");

    public void UpdateIntValueWithKey(string prefsKey, string remoteKey) => Prefs.SetInt(prefsKey, RSettings.GetInt(remoteKey));

    public void UpdateFloatValueWithKey(string prefsKey, string remoteKey) =>
        Prefs.SetFloat(prefsKey, RSettings.GetFloat(remoteKey));

    public void UpdateStringValueWithKey(string prefsKey, string remoteKey) =>
        Prefs.SetString(prefsKey, RSettings.GetString(remoteKey));
}

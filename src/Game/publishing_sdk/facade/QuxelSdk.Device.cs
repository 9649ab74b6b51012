/*
 * Asks the channel about the device and the package, with a substitute for nearly every result.
 * Where a result can be null, as with the ids and file lists, ?? also steps in when the channel
 * itself returns null, so a channel can leave the answer to the facade. Calls without a result do
 * nothing when no channel is bound.
 */
namespace Cinderclimb;

// The device, and the files of the application's package.
public sealed partial class QuxelSdk
{
    public DeviceType GetDeviceType() => _sdk?.GetDeviceType() ?? DeviceType.UnKnown;
    public NetworkType GetNetworkType() => _sdk?.GetNetworkType() ?? NetworkType.UnKnown;
    public string GetNetWorkCountryIso() => _sdk?.GetNetWorkCountryIso() ?? "";
    /// <summary>
    /// This id and the two below share one fallback, so without a channel all three are equal.
    /// </summary>
    public string GetSDKUserID() => _sdk?.GetSDKUserID() ?? App.DeviceId;
    public string GetSdkUID() => _sdk?.GetSdkUID() ?? App.DeviceId;
    public string GetDeviceUniqueID() => _sdk?.GetDeviceUniqueID() ?? App.DeviceId;
    /// <summary>
    /// Has no substitute, so callers have to expect null.
    /// </summary>
    public DeviceInfo? GetDeviceInfo() => _sdk?.GetDeviceInfo();
    public Vector2 GetMiniGameScreenSize() => _sdk?.GetMiniGameScreenSize() ?? Screen.Size;

    /// <summary>
    /// The fallback toast takes the text and the duration, but blocksRaycasts has no effect on it.
    /// </summary>
    public int ShowToast(string text, bool blocksRaycasts, float duration) =>
        _sdk?.ShowToast(text, blocksRaycasts, duration) ?? ToastGUI.Instance.ShowToast(text, duration);

    public void OpenWifiSettings() => _sdk?.OpenWifiSettings();
    public void OpenPhoneSettings() => _sdk?.OpenPhoneSettings();
    public void PhoneVibrate(string type) => _sdk?.PhoneVibrate(type);

    public void PlayMiniGameBgm(string url) => _sdk?.PlayMiniGameBgm(url);
    public void StopMiniGameBgm() => _sdk?.StopMiniGameBgm();

    public string[] GetAndroidAssetsFiles(string dir) => _sdk?.GetAndroidAssetsFiles(dir) ?? AndroidAssets.List(dir);

    public string[] GetAAAndroidBundleFiles() =>
        _sdk?.GetAAAndroidBundleFiles() ?? AndroidAssets.Bundles(AndroidAssets.List(AndroidAssets.BundleFolder));

    public void RequestAssetDelivery(string packName, Action<string, string>? action) =>
        _sdk?.RequestAssetDelivery(packName, action);

    public string GetAssetPath(string packName) => _sdk?.GetAssetPath(packName) ?? "";
    public void RemovePack(string packName) => _sdk?.RemovePack(packName);
    public void CancelPack(string packName) => _sdk?.CancelPack(packName);
}

/*
 * Gives a channel default answers about the device, and default access to the package's files.
 * Getters mostly pass a value through Answer, which logs it and hands it back, while actions with
 * no default effect only write a log line through Note. ShowToast and the asset listings do real
 * work, through ToastGUI and AndroidAssets. A channel overrides just what it supports.
 */
namespace Cinderclimb;

// The device, and the files of the application's package.
public abstract partial class BaseSdk
{
    public virtual DeviceType GetDeviceType()
    {
        // A platform other than iOS or Android falls to UnKnown instead of throwing, so callers
        // must handle that value.
        var type = App.Platform switch
        {
            Platform.IOS => DeviceType.Ios,
            Platform.Android => DeviceType.Android,
            _ => DeviceType.UnKnown,
        };
        return Answer(type, $"GetDeviceType result：{type}");
    }

    /// <summary>
    /// NO means offline and is returned without a log line. Being online gives UnKnown, as the kind
    /// of connection isn't worked out here, so UnKnown must not be read as offline.
    /// </summary>
    public virtual NetworkType GetNetworkType() =>
        App.IsOnline ? Answer(NetworkType.UnKnown, $"GetNetworkType result：{NetworkType.UnKnown}") : NetworkType.NO;

    public virtual string? GetNetWorkCountryIso() => Answer("unknown", "GetNetWorkCountryIso 不支持！返回:unknown");
    /// <summary>
    /// The user id, the UID and the unique id all come from App.DeviceId, so by default they are
    /// equal and tell devices apart, not accounts.
    /// </summary>
    public virtual string? GetSDKUserID() => Answer(App.DeviceId, $"GetSDKUserID result：{App.DeviceId}");
    public virtual string? GetSdkUID() => Answer(App.DeviceId, $"GetSdkUID result：{App.DeviceId}");
    public virtual string? GetDeviceUniqueID() => Answer(App.DeviceId, $"GetDeviceUniqueID result：{App.DeviceId}");

    public virtual DeviceInfo? GetDeviceInfo() =>
        Answer(new DeviceInfo { GAID = App.DeviceId }, $"GetDeviceInfo GAID默认取App.DeviceId:{App.DeviceId}");

    public virtual Vector2 GetMiniGameScreenSize() => Answer(Screen.Size, $"GetMiniGameScreenSize result:{Screen.Size}");

    public virtual int ShowToast(string text, bool blocksRaycasts, float duration)
    {
        Note($"ShowToast text:{text} duration:{duration}");
        return ToastGUI.Instance.ShowToast(text, duration);
    }

    public virtual void OpenWifiSettings() => Note("OpenWifiSettings 空实现!");
    public virtual void OpenPhoneSettings() => Note("OpenPhoneSettings 空实现!");
    public virtual void PhoneVibrate(string type) => Note("Vibrate 空实现!");

    public virtual void PlayMiniGameBgm(string url) => Note($"PlayMiniGameBgm  不支持！ url：{url}");
    public virtual void StopMiniGameBgm() => Note("StopMiniGameBgm  不支持！");

    public virtual string[] GetAndroidAssetsFiles(string dir) => AndroidAssets.List(dir);
    /// <summary>
    /// Lists through the virtual GetAndroidAssetsFiles, so a channel that overrides the listing
    /// changes the input of this method too.
    /// </summary>
    public virtual string[] GetAAAndroidBundleFiles() => AndroidAssets.Bundles(GetAndroidAssetsFiles(AndroidAssets.BundleFolder));

    /// <summary>
    /// The callback runs before this method returns, with both texts empty. The lambda is needed
    /// because Call takes an Action or an Action&lt;string&gt;, not a callback with two texts.
    /// </summary>
    public virtual void RequestAssetDelivery(string packName, Action<string, string>? action) =>
        Call(() => action?.Invoke("", ""), "RequestAssetDelivery 空实现!");

    public virtual string GetAssetPath(string packName) => Answer("", "GetAssetPath 空实现!");
    public virtual void RemovePack(string packName) => Note("RemovePack 空实现!");
    public virtual void CancelPack(string packName) => Note("CancelPack 空实现!");
}

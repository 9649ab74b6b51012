/*
 * Chooses and creates the channel object that the rest of the facade calls through _sdk.
 * BuildSdkInstance looks up the binding of Channel, has ClassFinder create the class by its name,
 * and then starts it with OnCreate. Classes are named by text because a build may lack them. The
 * same table decides whether the cloud save runs locally.
 */
namespace Cinderclimb;

// Which class serves which channel. A build contains only the classes of the channels that it is meant for.
public sealed partial class QuxelSdk
{
    /// <param name="IsSupportCloudArchive">The channel brings its own cloud save.</param>
    /// <param name="Abbreviation">Stands for the channel in the version code.</param>
    public sealed record SDKBindingItem(string ClassFullName, bool IsSupportCloudArchive, string Abbreviation);

    /// <summary>
    /// Built on first read and then kept, so later reads get the same dictionary. Channels may
    /// share a class, as ByteDanceMiniGame and ByteDanceMiniGameIOS do, and still differ in
    /// abbreviation.
    /// </summary>
    internal static Dictionary<AppChannel, SDKBindingItem> _SdkBindings => field ??= new()
    {
        [AppChannel.WeChat] = new("Quxel.WeChatSdk", true, "w"),
        [AppChannel.WeChat_Ovi] = new("Quxel.WXOviSdk", false, "w2"),
        [AppChannel.WeChat_QSDK] = new("Quxel.WXQSDK", true, "w3"),
        [AppChannel.VivoMini] = new("Quxel.VivoMiniSdk", true, "v"),
        [AppChannel.Vivo_Ovi] = new("Quxel.VivoOviSdk", false, "v2"),
        [AppChannel.Vivo_QSDK] = new("Quxel.VivoQSDK", true, "v3"),
        [AppChannel.OppoMini] = new("Quxel.OppoMiniSdk", true, "o"),
        [AppChannel.Oppo_Ovi] = new("Quxel.OppoOviSdk", false, "o2"),
        [AppChannel.Oppo_QSDK] = new("Quxel.OppoQSDK", true, "o3"),
        [AppChannel.Google] = new("Quxel.RuGoogleSdk", false, "g"),
        [AppChannel.YelvGoogle] = new("Quxel.YelvGoogleSdk", true, "g2"),
        [AppChannel.Dov] = new("Quxel.DovSdk", false, "a"),
        [AppChannel.Android_Slim] = new("Quxel.SlimSdk", false, "a2"),
        [AppChannel.ByteDanceMiniGame] = new("Quxel.ByteDanceSdk", true, "d"),
        [AppChannel.ByteDanceMiniGameIOS] = new("Quxel.ByteDanceSdk", true, "di"),
        [AppChannel.Douyin_QSDK_Android] = new("Quxel.DouyinQSDK", true, "d2"),
        [AppChannel.Douyin_QSDK_IOS] = new("Quxel.DouyinQSDK", true, "di2"),
        [AppChannel.IOSInland] = new("Quxel.IOSSdkInstance", false, "ii"),
        [AppChannel.IOSOverseas] = new("Quxel.IOSSdkInstance", false, "io"),
        [AppChannel.IOS_Zelq_China] = new("Quxel.IOSZelqSdk", false, "ixc"),
        [AppChannel.IOS_Zelq_Sea] = new("Quxel.IOSZelqSdk", false, "ixs"),
        [AppChannel.Kuaishou_QSDK_Android] = new("Quxel.KuaishouQSDK", true, "k"),
        [AppChannel.Huawei_QSDK] = new("Quxel.HuaweiQSDK", true, "h"),
        [AppChannel.Test] = new("Quxel.QuxelTestSdk", false, "t"),
    };

    /// <summary>
    /// Null for a channel that is not in the table, so its users have to allow for that.
    /// </summary>
    SDKBindingItem? Binding => _SdkBindings.GetValueOrDefault(Channel);

    void BuildSdkInstance()
    {
        // _sdk is set before OnCreate runs, so a channel that calls the facade while starting
        // finds itself bound.
        _sdk = CreateChannel();
        _sdk?.OnCreate();
    }

    BaseSdk? CreateChannel()
    {
        // A missing binding and a missing class end differently. An unlisted channel gets DemoSdk
        // and an error in the log; a listed one whose class is absent yields null below, and the
        // facade then falls back on its own defaults.
        if (Binding is not { ClassFullName: var className })
        {
            EngineLog.Error($"未绑定SDK Class Channel:{Channel} 采用默认实现：DemoSdk");
            return new DemoSdk();
        }

        var channel = ClassFinder.Create<BaseSdk>(className);
        if (channel == null) EngineLog.Warning($"[QuxelSdk] This build has no channel class {className}; no channel is bound");
        else EngineLog.Info($"[QUXEL_DEV_TOOL] 构建sdk实例 {className}");
        return channel;
    }
}

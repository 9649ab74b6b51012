/*
 * Looks up the platform's id for the channel this build is made for. GetChannelID loads the table
 * on first use, and IdOf picks the field that belongs to AppConfig.CHANNEL.
 */
namespace Cinderclimb;

/// <summary>The numeric ids that the SDK's platform gives to the mini-game channels.</summary>
public sealed class QupChannels
{
    public const string LOAD_PATH = "QuxelDevTool/QupChannels";

    /// <summary>Where the SDK's configuration tool keeps the table.</summary>
    public const string ASSET_DATABASE_PATH = $"Assets/QuxelDevTool_Gen/Resources/{LOAD_PATH}.asset";

    /// <summary>
    /// Means "no id", both for a field the table leaves unset and for a channel without a field.
    /// </summary>
    const int None = -1;

    static QupChannels? _instance;

    public int ByteDanceChannelID = None, DouyinQSDKChannelID = None;
    public int WechatChannelID = None, WechatQSDKChannelID = None, WechatOviChannelID = None;
    public int OppoChannelID = None, OppoOviChannelID = None, OppoQSDKChannelID = None;
    public int VivoChannelID = None, VivoOviChannelID = None, VivoQSDKChannelID = None;

    /// <summary>
    /// Gives -1 when the table is missing, and since the null isn't kept as a result, the next call
    /// tries to load it again. A WeChat build whose WechatChannelID was left unset yields -1 too.
    /// </summary>
    public static int GetChannelID() => (_instance ??= Assets.Settings<QupChannels>(LOAD_PATH))?.IdOf(AppConfig.CHANNEL) ?? None;

    /// <summary>
    /// Both ByteDance mini-game channels share one id, and so do both Douyin QSDK channels.
    /// </summary>
    int IdOf(AppChannel channel) => channel switch
    {
        AppChannel.ByteDanceMiniGame or AppChannel.ByteDanceMiniGameIOS => ByteDanceChannelID,
        AppChannel.WeChat => WechatChannelID,
        AppChannel.OppoMini => OppoChannelID,
        AppChannel.VivoMini => VivoChannelID,
        AppChannel.WeChat_Ovi => WechatOviChannelID,
        AppChannel.Vivo_Ovi => VivoOviChannelID,
        AppChannel.Oppo_Ovi => OppoOviChannelID,
        AppChannel.WeChat_QSDK => WechatQSDKChannelID,
        AppChannel.Vivo_QSDK => VivoQSDKChannelID,
        AppChannel.Oppo_QSDK => OppoQSDKChannelID,
        AppChannel.Douyin_QSDK_Android or AppChannel.Douyin_QSDK_IOS => DouyinQSDKChannelID,
        _ => None,
    };
}

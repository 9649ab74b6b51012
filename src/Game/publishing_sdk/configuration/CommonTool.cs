/*
 * Decides by the build's channel alone where it can; Dov and Android_Slim builds are overseas only
 * if the SDK reports HuaWei_Sea at run time, so their answer needs a working QuxelSdk.
 */
namespace Cinderclimb;

/// <summary>Tells an overseas build from one for mainland China.</summary>
public static class CommonTool
{
    public static bool IsSeaApp()
    {
        bool overseas = AppConfig.CHANNEL switch
        {
            AppChannel.Dov or AppChannel.Android_Slim => QuxelSdk.Instance.GetChannelName() == ChannelName.HuaWei_Sea,
            AppChannel.Google or AppChannel.IOSOverseas or AppChannel.YelvGoogle or AppChannel.IOS_Zelq_Sea => true,
            _ => false,
        };
        QuxelSdk.Log($"[CommonTool] IsSeaApp flag = {overseas}");
        return overseas;
    }
}

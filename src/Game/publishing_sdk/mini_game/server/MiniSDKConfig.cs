namespace Cinderclimb;

/// <summary>Who the mini game and its player are; filled by the platform's bridge and by the login.</summary>
public static class MiniSDKConfig
{
    public static bool onlineGame;
    public static string gameType = "", gameId = "", gameVersion = "", gameVersionCode = "", sdkVersionCode = "";
    public static string channelId = "", AndroidchannelId = "", IOSchannelId = "";
    public static string userId = "", token = "", nickName = "", openId = "";
}

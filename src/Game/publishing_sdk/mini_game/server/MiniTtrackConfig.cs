namespace Cinderclimb;

/// <summary>What install attribution needs; filled by the platform's bridge and by the activation's reply.</summary>
public static class MiniTtrackConfig
{
    public static bool trackSwitch;
    public static string trackChannelId = "", trackAppKey = "", trackParams = "", trackOpenId = "";
    public static string trackDeviceId = "", deviceSource = "", trackToken = "";

    public static bool IsComplete => trackSwitch && trackChannelId.Length > 0 && trackAppKey.Length > 0;
}

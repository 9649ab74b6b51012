namespace Cinderclimb;

public enum DeviceType { UnKnown, Window, Android, Ios, Mac, Devtools }

public enum NetworkType { WIFI, _5G, _4G, _3G, _2G, NO, UnKnown }

/// <summary>What a channel knows of the device.</summary>
public sealed class DeviceInfo
{
    /// <summary>The advertising identifier.</summary>
    public string? GAID;
}

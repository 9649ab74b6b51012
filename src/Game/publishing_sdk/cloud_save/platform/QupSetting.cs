namespace Cinderclimb;

/// <summary>The addresses of the SDK's platform.</summary>
public sealed record QupAddress(string ServiceBaseAddress, string UserApiBaseAddress, string ToolsApiBaseAddress = "");

/// <summary>Picks the platform's release or development servers.</summary>
public static class QupSetting
{
    public static bool Development { get; set; }

    public static QupAddress Address => Development
        ? AddressOn(SdkHosts.Instance.PlatformDevelopment)
        : AddressOn(SdkHosts.Instance.PlatformApi) with { ToolsApiBaseAddress = SdkHosts.Instance.PlatformTools };

    static QupAddress AddressOn(string host) => new(host, $"{host}/qup_user");
}

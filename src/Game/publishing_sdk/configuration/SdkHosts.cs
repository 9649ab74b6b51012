namespace Cinderclimb;

/// <summary>The SDK's servers, each as "https://host". A request to an empty one fails without a connection.</summary>
public sealed class SdkHosts : ScriptableSingletonV2<SdkHosts>
{
    public string MiniGamePlatform = "", AppServer = "", OldApi = "", Geolocation = "";

    /// <summary>Large public sites, asked in this order by overseas builds for nothing but their Date header.</summary>
    public string SearchSite = "", ShoppingSite = "", SocialSite = "", SoftwareSite = "";

    public string PlatformApi = "", PlatformTools = "", PlatformDevelopment = "";
    public string DovCloudApi = "", DovTracking = "";
}

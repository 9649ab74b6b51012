namespace Cinderclimb;

/// <summary>Where the geolocation service places an IP address.</summary>
public sealed class AreaData
{
    public string? country, short_name, province, city, area, isp, net, ip;
    public long code;
    public string? desc;
}

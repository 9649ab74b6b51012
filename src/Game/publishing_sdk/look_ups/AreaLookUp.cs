namespace Cinderclimb;

/// <summary>Finds the player's region from their IP address, through the operations of a channel or of the facade.</summary>
static class AreaLookUp
{
    static AreaData Overseas => new()
    {
        country = "海外",
        short_name = "",
        province = "",
        city = "",
        area = "",
        isp = "",
        ip = HttpApi.LoopbackIp,
        code = 200,
        desc = "success",
    };

    public static void Run(bool overseas, Action<Action<string>?, Action<string>?> getIp, HttpGetOperation get,
        Action<AreaData>? success, Action<string>? fail)
    {
        if (overseas) success?.Invoke(Overseas);
        else getIp(ip => get($"{SdkHosts.Instance.Geolocation}/json?ip={Uri.EscapeDataString(ip)}", Read, fail), fail);

        void Read(HttpGetSuccessResult reply)
        {
            if (QJson.TryFromJson(reply.Data, out AreaData? area)) success?.Invoke(area);
            else fail?.Invoke($"{nameof(AreaData)} 解析失败");
        }
    }
}

namespace Cinderclimb;

/// <summary>Asks a queue of servers, one after the other, for the time and for the player's IP address.</summary>
public static partial class HttpApi
{
    internal const string LoopbackIp = "127.0.0.1";

    static string? cachedIp;

    /// <summary>A server, and how to read its reply.</summary>
    sealed record Source(string Url, Func<string, HttpGetSuccessResult, Reading> Read);

    public static string MINI_GAME_SERVER_TIME_URL => $"{Hosts.MiniGamePlatform}/api/game_content/server_info";
    public static string APP_SERVER_TIME_URL => $"{Hosts.AppServer}/inner/user/server_info";
    public static string OLD_SERVER_TIME_URL => $"{Hosts.OldApi}/info";

    static SdkHosts Hosts => SdkHosts.Instance;

    static IEnumerable<Source> InlandSources =>
    [
        new(MINI_GAME_SERVER_TIME_URL, ReadJson<MiniServerInfoResult>),
        new(APP_SERVER_TIME_URL, ReadJson<AppServerInfoResult>),
        new(OLD_SERVER_TIME_URL, ReadPlainText),
    ];

    static IEnumerable<Source> OverseasSources =>
        from site in new[] { Hosts.SearchSite, Hosts.ShoppingSite, Hosts.SocialSite, Hosts.SoftwareSite }
        select new Source(site, (_, reply) => ReadDateHeader(reply));

    /// <param name="fail">Receives the error of the last server, when all have failed.</param>
    public static void GetServerInfo(Action<ServerInfo>? success, Action<string>? fail)
    {
        QuxelSdk.Log("[HttpApi] GetServerInfo..");
        TryGetServerInfo(new Queue<Source>(CommonTool.IsSeaApp() ? OverseasSources : InlandSources), success, fail, "");
    }

    /// <param name="success">Receives the server's Unix time in seconds.</param>
    public static void GetNTP(Action<long>? success, Action<string>? fail) =>
        GetServerInfo(info => success?.Invoke(info.serverTimeSeconds), fail);

    /// <param name="success">Receives an empty text where the address can't be known, as overseas.</param>
    public static void GetIp(Action<string>? success, Action<string>? fail)
    {
        if (cachedIp != null) success?.Invoke(cachedIp);
        else if (CommonTool.IsSeaApp()) success?.Invoke("");
        else GetServerInfo(info => success?.Invoke(info.clientIp ?? ""), fail);
    }

    internal static void GetIpOrLoopback(Action<string>? success, Action<string>? fail) =>
        GetIp(ip => success?.Invoke(ip.Length > 0 ? ip : LoopbackIp), fail);

    static void TryGetServerInfo(Queue<Source> sources, Action<ServerInfo>? success, Action<string>? fail, string lastError)
    {
        if (sources.TryDequeue(out var source)) QuxelSdk.Instance.HttpGet(source.Url, OnReply, TryNext);
        else fail?.Invoke(lastError);

        void TryNext(string error) => TryGetServerInfo(sources, success, fail, error);

        void OnReply(HttpGetSuccessResult reply)
        {
            QuxelSdk.Log($"TryGetServerInfo code={reply.StatusCode}, data={reply.Data}");
            var (info, error) = source.Read(source.Url, reply);
            if (!string.IsNullOrEmpty(info?.clientIp)) cachedIp = info.clientIp;
            if (info == null) TryNext(error);
            else success?.Invoke(info);
        }
    }
}

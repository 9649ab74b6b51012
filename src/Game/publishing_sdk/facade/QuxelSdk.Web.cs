namespace Cinderclimb;

// Web requests, look-ups and configuration from a server. With no channel, the facade makes the requests itself.
public sealed partial class QuxelSdk
{
    QHttpClient _httpClient => field ??= QHttpClient.CreateInstance();

    /// <summary>The address with the time added, so that no cache on the way has an answer for it.</summary>
    public string GetUrl(string url) => FormattableString.Invariant($"{url}?={TimeStampNow()}");

    public void HttpPost(string url, string? data, Action<HttpPostSuccessResult>? success, Action<string>? fail,
        Dictionary<string, string>? header = null, int timeOut = QHttpClient.UsualTimeOut)
    {
        if (_sdk != null) _sdk.HttpPost(url, data, success, fail, header, timeOut);
        else _httpClient.Post(url, data, success, fail, header, timeOut);
    }

    public void HttpGet(string url, Action<HttpGetSuccessResult>? success, Action<string>? fail,
        Dictionary<string, string>? header = null, int timeOut = QHttpClient.UsualTimeOut)
    {
        if (_sdk != null) _sdk.HttpGet(url, success, fail, header, timeOut);
        else _httpClient.Get(url, success, fail, header, timeOut);
    }

    public bool IsSeaApp() => _sdk?.IsSeaApp() ?? CommonTool.IsSeaApp();

    public void GetNTP(Action<long>? success, Action<string>? fail)
    {
        if (_sdk != null) _sdk.GetNTP(success, fail);
        else HttpApi.GetNTP(success, fail);
    }

    public void GetIp(Action<string>? success, Action<string>? fail)
    {
        if (_sdk != null) _sdk.GetIp(success, fail);
        else HttpApi.GetIpOrLoopback(success, fail);
    }

    public void GetArea(Action<AreaData>? success, Action<string>? fail)
    {
        if (_sdk != null) _sdk.GetArea(success, fail);
        else AreaLookUp.Run(IsSeaApp(), GetIp, HttpGet, success, fail);
    }

    /// <summary>Always completes: with an empty map when the request fails or the body is no JSON object.</summary>
    /// <param name="timeOut">Seconds; 0 or less for no limit.</param>
    public void LoadCdnConfig(string url, Action<Dictionary<string, object?>>? complete, int timeOut)
    {
        _httpClient.Get(GetUrl(url), reply => Finish(reply.Data), _ => Finish(null), timeOut: timeOut);

        void Finish(string? body)
        {
            Log(QJson.TryFromJson(body, out QJsonObject? config) ? "load config done" : "load config error");
            complete?.Invoke(config ?? []);
        }
    }

    public void RequestRemoteConfig(Action<string>? complete) => _sdk?.RequestRemoteConfig(complete);

    /// <summary>Completes once: with the channel's answer, or with an empty text if that takes too long.</summary>
    /// <param name="timeOut">Seconds of game time.</param>
    public void RequestRemoteConfig(Action<string>? complete, float timeOut)
    {
        if (_sdk == null)
        {
            complete?.Invoke("");
            return;
        }
        var handler = new ActionHandler<string>(complete);
        _sdk.RequestRemoteConfig(config => handler.Invoke(config));
        WaitTo(timeOut, () => handler.Invoke(""));
    }

    public void QupApi_User(string route, object? body, Action<QupApiResponse>? response, Action<string>? fail) =>
        _sdk?.QupApi_User(route, body, response, fail);

    public void GetGameJson(string matchVersion, Action<string>? onDataReceived) =>
        _sdk?.GetGameJson(matchVersion, onDataReceived);

    public void GetFeatureWhitelist(Action<string[]>? success, Action? fail) => _sdk?.GetFeatureWhitelist(success, fail);
}

/*
 * Sends web requests for a channel and builds the time, address and area look-ups on them or on
 * HttpApi. HttpPost and HttpGet log a redacted form of the request and then hand the real values
 * to one shared QHttpClient. Server features that a channel must bring itself, such as remote
 * configuration, only log or call back at once.
 */
namespace Cinderclimb;

// Web requests, the look-ups built on them, and configuration that comes from a server.
public abstract partial class BaseSdk
{
    /// <summary>
    /// Made on first use and then kept, so each channel object has one client for its requests.
    /// </summary>
    public QHttpClient QHttpClient => field ??= QHttpClient.CreateInstance();

    public virtual void HttpPost(string url, string? data, Action<HttpPostSuccessResult>? success, Action<string>? fail,
        Dictionary<string, string>? header = null, int timeOut = QHttpClient.UsualTimeOut)
    {
        // Redacted shapes only the log text; the request below gets the unchanged url, data and
        // header. New log lines should go through it too.
        Note($"HttpPost url:{Redacted.Url(url)} data:{Redacted.Body(data)}  header:{Redacted.Header(header)}");
        QHttpClient.Post(url, data, success, fail, header, timeOut);
    }

    public virtual void HttpGet(string url, Action<HttpGetSuccessResult>? success, Action<string>? fail,
        Dictionary<string, string>? header = null, int timeOut = QHttpClient.UsualTimeOut)
    {
        Note($"HttpGet url:{Redacted.Url(url)} header:{Redacted.Header(header)}");
        QHttpClient.Get(url, success, fail, header, timeOut);
    }

    public virtual bool IsSeaApp()
    {
        // Held in a local so that the logged value and the returned one come from the same call.
        bool overseas = CommonTool.IsSeaApp();
        return Answer(overseas, $"IsSeaApp flag = {overseas}");
    }

    /// <param name="success">Receives the server's Unix time in seconds.</param>
    public virtual void GetNTP(Action<long>? success, Action<string>? fail)
    {
        Note("GetNTP");
        HttpApi.GetNTP(success, fail);
    }

    public virtual void GetIp(Action<string>? success, Action<string>? fail)
    {
        Note("GetIp");
        HttpApi.GetIpOrLoopback(success, fail);
    }

    public virtual void GetArea(Action<AreaData>? success, Action<string>? fail)
    {
        Note("GetArea");
        // IsSeaApp is evaluated now, while GetIp and HttpGet are passed on as delegates. All three
        // are virtual, so a channel's overrides take part in the look-up.
        AreaLookUp.Run(IsSeaApp(), GetIp, HttpGet, success, fail);
    }

    public virtual void QupApi_User(string route, object? body, Action<QupApiResponse>? response, Action<string>? fail) =>
        Call(fail, NoSupport, "QupApi_User 不支持,触发失败回调");

    /// <summary>
    /// Completes with an empty text, as there is no failure callback, so a caller that waits for
    /// the configuration can go on.
    /// </summary>
    public virtual void RequestRemoteConfig(Action<string>? complete) => Call(complete, "", "RequestRemoteConfig  不支持！ 返回空");
    public virtual void GetGameJson(string matchVersion, Action<string>? onDataReceived) => Note("GetGameJson 空实现!");
    /// <summary>
    /// Calls fail, not success with an empty array, so a missing whitelist isn't mistaken for an
    /// empty one.
    /// </summary>
    public virtual void GetFeatureWhitelist(Action<string[]>? success, Action? fail) => Call(fail, "GetFeatureWhitelist 空实现!");
}

using System.Text;

namespace Cinderclimb;

/// <summary>Sends the SDK's web requests. Each ends later in one callback, unless the client is destroyed first.</summary>
public sealed class QHttpClient : Component
{
    /// <summary>Seconds.</summary>
    public const int UsualTimeOut = 60;

    public const string FormContentType = "application/x-www-form-urlencoded";

    public static QHttpClient CreateInstance() => new SceneObject(nameof(QHttpClient)) { Persistent = true }.Add<QHttpClient>();

    /// <param name="postData">Sent as it is, and labelled as a form unless the header says otherwise.</param>
    /// <param name="timeOut">Seconds; 0 or less for no limit.</param>
    public void Post(string url, string? postData, Action<HttpPostSuccessResult>? success, Action<string>? fail,
        Dictionary<string, string>? header = null, int timeOut = UsualTimeOut)
    {
        var call = new WebCall(url)
        {
            Method = "POST",
            RequestBody = Encoding.UTF8.GetBytes(postData ?? ""),
            RequestHeaders = new(StringComparer.OrdinalIgnoreCase) { ["Content-Type"] = FormContentType },
            Timeout = timeOut,
        };
        StartRoutine(Exchange(call, header, () => success?.Invoke(new(call.Text, call.ResponseHeaders, call.Status)), fail));
    }

    /// <param name="timeOut">Seconds; 0 or less for no limit.</param>
    public void Get(string url, Action<HttpGetSuccessResult>? success, Action<string>? fail,
        Dictionary<string, string>? header = null, int timeOut = UsualTimeOut)
    {
        var call = new WebCall(url) { Timeout = timeOut };
        StartRoutine(Exchange(call, header, () => success?.Invoke(new(call.Text, call.ResponseHeaders, call.Status)), fail));
    }

    static IEnumerator<Wait> Exchange(WebCall call, Dictionary<string, string>? header, Action success, Action<string>? fail)
    {
        foreach (var (name, value) in header ?? []) call.RequestHeaders[name] = value;
        call.Send();
        yield return Wait.Until(() => call.IsDone);
        if (call.Error is { } error) fail?.Invoke(error);
        else success();
    }
}

namespace Cinderclimb;

/// <summary>A mini game's requests and timers. A scene load ends them all, and the next use makes a new object.</summary>
public sealed class HttpRequest : Component
{
    public const int ForEver = -1;

    const string SdkServer = "/api/dovren-dovsdk-server/mobile";

    static HttpRequest? instance;

    /// <summary>Told whether the request succeeded, with the reply's body or else the error.</summary>
    public delegate void Completion(bool succeeded, string text);

    public static HttpRequest Instance =>
        instance = instance.IfAlive() ?? new SceneObject(nameof(HttpRequest)).Add<HttpRequest>();

    public static string LoginUrl => $"{CloudApi}{SdkServer}/login/getMiniToken";
    public static string TokenLoginUrl => $"{CloudApi}{SdkServer}/login/loginDovToken";
    public static string LoginReportUrl => $"{CloudApi}{SdkServer}/reportUserAscribeTrack";
    public static string AdConfigUrl => $"{CloudApi}/api/dovren-dovsdk-advert/mobile/advert/downAdConfigure";
    public static string TrackLinkUrl => $"{Tracking}/track/link/";
    public static string ActivationUrl => $"{Tracking}/track/mobile/activateMulti";

    static string CloudApi => SdkHosts.Instance.DovCloudApi;
    static string Tracking => SdkHosts.Instance.DovTracking;

    /// <summary>Seconds that a server has to answer.</summary>
    public int TimeOut { get; set; } = QHttpClient.UsualTimeOut;

    QHttpClient Client => field ??= Owner.Add<QHttpClient>();

    public void Get(string url, Completion? complete, params (string Name, string Value)[] query) => Client.Get(
        query.Length > 0 ? $"{url}?{Encode(query)}" : url,
        reply => complete?.Invoke(true, reply.Data), error => complete?.Invoke(false, error), null, TimeOut);

    public void PostForm(string url, Completion? complete, params (string Name, string Value)[] fields) =>
        Post(url, Encode(fields), QHttpClient.FormContentType, complete);

    public void PostJson(string url, Completion? complete, string json) => Post(url, json, "application/json", complete);

    /// <summary>Runs the action every so many seconds, that many times; with 0 seconds, once and at once.</summary>
    public void DelayTime(float seconds, int count, Action action)
    {
        if (seconds == 0) action();
        else StartRoutine(Repeat());

        IEnumerator<Wait> Repeat()
        {
            int runs = 0;
            do
            {
                yield return Wait.Seconds(seconds);
                action();
            }
            while (count < 0 || ++runs < count);
        }
    }

    void Post(string url, string body, string contentType, Completion? complete) => Client.Post(url, body,
        reply => complete?.Invoke(true, reply.Data), error => complete?.Invoke(false, error),
        new() { ["Content-Type"] = contentType }, TimeOut);

    static string Encode((string Name, string Value)[] fields) =>
        string.Join('&', fields.Select(pair => $"{Uri.EscapeDataString(pair.Name)}={Uri.EscapeDataString(pair.Value)}"));
}

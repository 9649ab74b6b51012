using System.Globalization;

namespace Cinderclimb;

// The servers' reply formats.
public static partial class HttpApi
{
    /// <summary>A server's Unix time, and the address that it saw the request come from.</summary>
    public sealed record ServerInfo
    {
        public string? clientIp;
        public long serverTimeMillis, serverTimeSeconds;
    }

    public abstract class ServerInfoResult
    {
        public int code;
        public ServerInfo? data;
    }

    public sealed class MiniServerInfoResult : ServerInfoResult
    {
        public bool succeed;
        public string? codeMsg;
    }

    public sealed class AppServerInfoResult : ServerInfoResult
    {
        public string? msg, detail;
    }

    /// <summary>What a reply said, or why it was of no use.</summary>
    readonly record struct Reading(ServerInfo? Info, string Error = "");

    static Reading Unreadable(string url) => new(null, $"{url} 域名出错了");

    static Reading Found(string ip, long millis) =>
        new(new ServerInfo { clientIp = ip, serverTimeMillis = millis, serverTimeSeconds = millis / 1000 });

    static Reading ReadJson<T>(string url, HttpGetSuccessResult reply) where T : ServerInfoResult =>
        QJson.TryFromJson(reply.Data, out T? result) ? new(result.data, $"{typeof(T).Name}.data为空") : Unreadable(url);

    /// <summary>The address, a bar, and the seconds with or without a fraction.</summary>
    static Reading ReadPlainText(string url, HttpGetSuccessResult reply) =>
        reply.Data.Split('|') is [var ip, var time, ..]
        && decimal.TryParse(time, NumberStyles.Float, CultureInfo.InvariantCulture, out decimal seconds)
        && Math.Abs(seconds) < long.MaxValue / 1000
            ? Found(ip, (long)(seconds * 1000))
            : Unreadable(url);

    static Reading ReadDateHeader(HttpGetSuccessResult reply)
    {
        if (!reply.Header.TryGetValue("Date", out string? date)) return new(null, "header no  key:Date");
        return DateTimeOffset.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            ? Found("", time.ToUnixTimeSeconds() * 1000)
            : new(null, $"header Date is no date: {date}");
    }
}

namespace Cinderclimb.Engine;

/// <summary>Questions to, and requests of, the running application.</summary>
public static class App
{
    internal static Host Host { get => field ??= new(); set; }

    public static string Version => Host.Version;
    public static string Identifier => Host.Identifier;
    public static Platform Platform => Host.Platform;
    public static bool IsDebugBuild => Host.IsDebugBuild;
    public static string SystemLanguage => Host.SystemLanguage;
    public static string? DataFolder => Host.DataFolder;
    public static string DeviceId => Host.DeviceId;
    public static bool IsOnline => Host.IsOnline();
    public static bool IsForeground { get; internal set; } = true;
    public static int TargetFrameRate { get; set; } = 60;
    public static bool QuitRequested { get; private set; }
    public static bool HasFailed { get; private set; }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Ends a game that can't go on. The first reason, a line for the player to read, is logged as an error.</summary>
    public static void Fail(string reason)
    {
        if (!HasFailed) EngineLog.Error(reason);
        HasFailed = QuitRequested = true;
    }

    /// <summary>Shows a web page in the player's browser. Anything but an http(s) address is refused.</summary>
    public static void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https") Host.OpenUrl(uri.AbsoluteUri);
        else if (url.Length > 0) EngineLog.Warning($"App: not a web address: {url}");
    }
}

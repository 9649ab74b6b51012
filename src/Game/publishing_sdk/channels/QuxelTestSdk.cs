/*
 * Answers requests without a real SDK behind them: Succeed logs a line and runs the success
 * callback before the request returns, so callers must be ready for an immediate answer. The fail
 * and cancel callbacks are never run. Whatever isn't overridden keeps the behaviour of BaseSdk, so
 * interstitials are still reported as not ready.
 */
using Cinderclimb;

namespace Quxel;

/// <summary>The channel for testers: it says yes, at once, to logins, videos and sharing.</summary>
public sealed class QuxelTestSdk : BaseSdk
{
    /// <summary>Stand where a real login's answers would; no server knows them.</summary>
    internal const string PlaceholderUserId = "testuser01", PlaceholderToken = "anytoken";

    protected override void Create()
    {
        EngineLog.Info("[QuxelTestSdk] OnCreate...");
        EngineLog.Info("[QuxelTestSdk] OnCreate Done!");
    }

    public override void InitSdk(Action? success, Action? fail) => Succeed("InitSdk 成功！", success);

    public override void LoginGoogle(Action<string, string>? success, Action? fail) =>
        Succeed("Login 成功！", () => success?.Invoke(PlaceholderUserId, PlaceholderToken));

    /// <summary>
    /// Logs nothing; the login line in the log comes from LoginGoogle.
    /// </summary>
    public override void Login(Action? success, Action? fail) => success?.Invoke();

    public override void ShowVideo(string sceneName, Action? success, Action? fail) => Succeed("ShowVideo 成功！", success);

    /// <summary>
    /// Has to be overridden along with ShowVideo: the inherited answer is false, and a caller that
    /// asks first would never request the video.
    /// </summary>
    public override bool HasVideo() => Yes("HasVideo 返回true");

    public override bool CanShareRecord() => Yes("CanShareRecord 返回true");

    public override void ShareRecord(Action? success, Action<string>? fail, Action? cancel, string title, string[]? topics) =>
        Succeed("ShareRecord 分享成功!", success);

    public override void ShareApp(string title, string imageUrl, string? imageUrlId, Action? result) =>
        Succeed("ShareApp 分享成功!", result);

    static void Succeed(string line, Action? success)
    {
        EngineLog.Info($"[QuxelTestSdk] {line}");
        success?.Invoke();
    }

    /// <summary>
    /// Borrows Succeed for its log line only, hence the null callback.
    /// </summary>
    static bool Yes(string line)
    {
        Succeed(line, null);
        return true;
    }
}

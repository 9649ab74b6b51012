using Quxel;

namespace Cinderclimb;

/// <summary>The fallback for a channel that has no binding: it lets the game start and log in, and nothing else.</summary>
public sealed class DemoSdk : BaseSdk
{
    public static void Log(string text) => QuxelSdk.Log($"[DEMO_SDK] {text}");

    protected override void Create() { }

    public override void InitSdk(Action? success, Action? fail)
    {
        Log("InitSdk 直接成功");
        success?.Invoke();
    }

    public override void LoginGoogle(Action<string, string>? success, Action? fail) =>
        Login(() => success?.Invoke(QuxelTestSdk.PlaceholderUserId, QuxelTestSdk.PlaceholderToken), fail);

    public override void Login(Action? success, Action? fail)
    {
        Log("Login 直接成功");
        success?.Invoke();
    }
}

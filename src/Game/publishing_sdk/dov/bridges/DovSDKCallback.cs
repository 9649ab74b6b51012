/*
 * Turns the native side's text messages into calls on the current bridge. Receive accepts one
 * method name, recieveMessageFromAndroid reads the type and text from the JSON, and Dispatch picks
 * the delegate, where an unset one is skipped. Login and logout also change the manager's IsLogin,
 * which decides whether the next Login reaches the bridge.
 */
namespace Cinderclimb;

/// <summary>Receives the native side's messages and raises the bridge's delegates. What it can't read, it drops.</summary>
public sealed class DovSDKCallback : Component, INativeReceiver
{
    public const string ObjectName = "DovReceive";

    /// <summary>
    /// The type is nullable so that a message without one can be dropped; as a plain int it would
    /// read as 0, InitSucceeded.
    /// </summary>
    sealed record Message(int? type, string? msg);

    static DovSDKInterface Bridge => DovSDKManager.Bridge;

    public void Receive(string method, string text)
    {
        // Other method names are ignored without a log line.
        if (method == nameof(recieveMessageFromAndroid)) recieveMessageFromAndroid(text);
    }

    public void recieveMessageFromAndroid(string text)
    {
        if (!QJson.TryFromJson(text, out Message? message) || message.type is not { } type) return;
        // A number outside the enum survives the cast, is logged with its text redacted and
        // matches no case in Dispatch.
        var answer = (DovAnswer)type;
        // The other messages can carry an account's token or a player's saved game.
        string? shown = answer is DovAnswer.Reward or DovAnswer.AdStatus ? message.msg : Redacted.Body(message.msg);
        EngineLog.Info($"{nameof(recieveMessageFromAndroid)} {answer}: {shown}");
        // A missing text becomes an empty one, so the delegates that take a text never get null
        // from here.
        Dispatch(answer, message.msg ?? "");
    }

    static void Dispatch(DovAnswer answer, string msg)
    {
        switch (answer)
        {
            case DovAnswer.InitSucceeded: Bridge.OnInitSDKSuccessful?.Invoke(); break;
            case DovAnswer.InitFailed: Bridge.OnInitSDKFail?.Invoke(); break;
            case DovAnswer.LoginFailed: Bridge.OnLoginFail?.Invoke(); break;
            // The text goes on unread; ShowReward's delegate compares it with Rewarded.
            case DovAnswer.Reward: Bridge.OnRewardVideo?.Invoke(msg); break;
            case DovAnswer.Resource: Bridge.OnResourceResult?.Invoke(msg); break;
            case DovAnswer.AccountSwitched: Bridge.OnSwitchAccount?.Invoke(); break;
            case DovAnswer.GameArchive: Bridge.OnGameArchiveResult?.Invoke(msg); break;
            case DovAnswer.BlockedWords: ReportBlockedWords(msg); break;
            case DovAnswer.AdStatus: ReportAdStatus(msg); break;
            case DovAnswer.ThirdParty: Bridge.OnThirdPartyResult?.Invoke(msg); break;
            case DovAnswer.LoginSucceeded:
                // Set before the delegate runs, so that its handler already sees the player as
                // logged in. Logout keeps the same order.
                DovSDKManager.Instance.IsLogin = true;
                Bridge.OnLoginSuccess?.Invoke(msg);
                break;
            case DovAnswer.LoggedOut:
                DovSDKManager.Instance.IsLogin = false;
                Bridge.OnLoginOut?.Invoke();
                break;
        }
    }

    static void ReportBlockedWords(string msg)
    {
        // "true_false" reports true and false; parts after the second are ignored. A text with
        // fewer than two parts, or with a part that isn't a boolean, raises nothing.
        if (msg.Split('_') is not [var left, var right, ..]) return;
        if (bool.TryParse(left, out bool first) && bool.TryParse(right, out bool second))
            Bridge.OnBlockedWordsResult?.Invoke(first, second);
    }

    static void ReportAdStatus(string msg)
    {
        // The platform is set on a copy, whatever the message said. Reports on native lucency
        // adverts stop here, and the rest go to the bridge, where AdEvents sorts them by type.
        if (QJson.TryFromJson(msg, out AdParams? report) && report.adType != AdParams.AD_TYPE_NATIVE_LUCENCY)
            Bridge.Report(report with { platform = "android" });
    }
}

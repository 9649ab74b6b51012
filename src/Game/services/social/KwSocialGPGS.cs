/*
 * Serves as the engine's social platform once Activate has put the single Instance into
 * ISocialPlatform.Active. Many of its requests have empty bodies, so their callbacks are dropped,
 * while loading the scores of a board is left to the board itself. RequestScores builds the Java
 * call for a leaderboard, and the proxies from HandlerJSONScores and HandlerJSONAchievements turn
 * a JSON answer into managed objects, or pass null on when the readers reject it.
 */
using static Cinderclimb.KwAndroidJavaCallback;

namespace Cinderclimb;

/// <summary>The game services as the engine's social platform. Without a Java side its callbacks never run.</summary>
public sealed class KwSocialGPGS : ISocialPlatform
{
    public const string METHOD_INIT = "KwSocialGPGSInit";
    public const string METHOD_UNLOCK_ACHIEVEMENT = "KwSocialGPGSUnlockAchievement";
    public const string METHOD_INCREMENT_ACHIEVEMENT = "KwSocialGPGSIncrementAchievement";
    public const string METHOD_SUBMIT_SCORE = "KwSocialGPGSSubmitScore";
    public const string METHOD_SHOW_ACHIEVEMENTS_UI = "KwSocialGPGSShowAchievementsUI";
    public const string METHOD_SHOW_LEADERBOARD_UI = "KwSocialGPGSShowLeaderboardUI";
    public const string METHOD_LOAD_SCORES = "KwSocialGPGSLoadScores";
    public const string METHOD_LOAD_ACHIEVEMENTS = "KwSocialGPGSLoadAchievements";
    public const string METHOD_GET_SERVER_AUTH_CODE = "KwSocialGPGSGetServerAuthCode";
    public const string METHOD_HAS_PERMISSION = "KwSocialGPGSHasPermission";
    public const string METHOD_REQUEST_PERMISSION = "KwSocialGPGSRequestPermission";
    public const string METHOD_SIGN_OUT = "KwSocialGPGSSignOut";

    string? webClientId;

    KwSocialGPGS() { }

    /// <summary>
    /// Created on first access and then kept; the private constructor keeps other classes from
    /// making a second one.
    /// </summary>
    public static KwSocialGPGS Instance => field ??= new();

    /// <summary>
    /// CreateLeaderboard reads this at the moment of its call, so a change reaches only the boards
    /// made afterwards.
    /// </summary>
    public LeaderboardConfiguration LeaderboardConfig { get; set; } = new(KwLeaderboardType.CurrentPlayer, TimeScope.AllTime, 25);
    /// <summary>
    /// True only once Activate has found a client ID that isn't empty.
    /// </summary>
    public bool IsRequestAuthCode => webClientId != null;
    public KwLocalUserGPGS? localUser => null;

    public static void Activate()
    {
        CustomDebug.Log("Activate social for Android");
        // An empty setting becomes null, because IsRequestAuthCode tests for null alone.
        Instance.webClientId = string.IsNullOrEmpty(KwGPGSSettings.WebClientId) ? null : KwGPGSSettings.WebClientId;
        ISocialPlatform.Active = Instance;
    }

    public KwAchievementGPGS CreateAchievement() => new();

    public KwLeaderboardGPGS CreateLeaderboard() =>
        new() { leaderboardType = LeaderboardConfig.leaderboardType, timeScope = LeaderboardConfig.timeScope };

    public void LoadScores(ILeaderboard board, Action<bool>? callback) => board.LoadScores(callback);
    public bool GetLoading(ILeaderboard board) => board.loading;
    public string GetServerAuthCode() => "";
    public bool HasPermission(string permission) => false;

    public void Authenticate(Action<bool>? callback) { }
    public void Authenticate(Action<bool, string>? callback) { }
    public void SignOut() { }
    public void RequestPermission(string permission, Action<bool>? callback) { }
    public void ReportScore(long score, string leaderboardId, Action<bool>? callback) { }
    public void ReportProgress(string achievementId, double percent, Action<bool>? callback) { }
    public void IncrementAchievement(string achievementId, int steps, Action<bool>? callback) { }
    public void LoadAchievements(Action<KwAchievementGPGS[]?>? callback) { }
    public void LoadAchievementDescriptions(Action<KwAchievementGPGS[]?>? callback) { }
    public void LoadScores(string leaderboardId, Action<KwScoreGPGS[]?>? callback) { }
    public void LoadUsers(string[] userIds, Action<KwUserProfileGPGS[]?>? callback) { }
    public void LoadFriends(Action<bool>? callback) { }
    public void ShowAchievementsUI() { }
    public void ShowLeaderboardUI() { }

    /// <summary>
    /// A number that TimeScope doesn't declare is replaced by AllTime, so the result is the number
    /// of a declared scope.
    /// </summary>
    public static int GetNativeTimeSpan(TimeScope scope) => (int)(Enum.IsDefined(scope) ? scope : TimeScope.AllTime);

    /// <summary>A proxy for a JSON text of one score (the player's own board) or of a list. Any other answers none.</summary>
    public static JavaProxy HandlerJSONScores(string leaderboardId, KwLeaderboardType type, Action<KwScoreGPGS[]?> callback) =>
        ProxyCallback((string json) =>
            callback(ReadScores(json, type)?.Select(score => new KwScoreGPGS(leaderboardId, score)).ToArray()));

    /// <summary>
    /// An empty JSON list gives the callback an empty array, whereas a list that ReadAchievements
    /// rejects gives it null.
    /// </summary>
    public static JavaProxy HandlerJSONAchievements(Action<KwAchievementGPGS[]?> callback) => ProxyCallback((string json) =>
        callback(ReadAchievements(json)?.Select(native => new KwAchievementGPGS(native)).ToArray()));

    /// <summary>
    /// The board type is used twice: as an argument of the Java call, and in the proxy, where it
    /// decides whether the answer is read as one score or as a list. Both must come from the same
    /// rows value.
    /// </summary>
    internal static void RequestScores(string leaderboardId, LeaderboardConfiguration rows, Action<KwScoreGPGS[]?> callback) =>
        KwJavaCall.Prepare(METHOD_LOAD_SCORES, leaderboardId, (int)rows.leaderboardType, GetNativeTimeSpan(rows.timeScope),
            rows.rowCount, HandlerJSONScores(leaderboardId, rows.leaderboardType, callback));

    /// <summary>
    /// One null entry rejects the whole list, so the KwAchievementGPGS constructor never receives
    /// null from here. An empty list passes, since All is true for it.
    /// </summary>
    static KwNativeAchievement[]? ReadAchievements(string json) =>
        KwJson.Read<KwNativeAchievement[]>(json) is { } list && list.All(entry => entry != null) ? list : null;

    /// <summary>
    /// The player's own score is read as a single object and wrapped, so callers get an array of
    /// one; a null object stays null instead of becoming an array that holds null.
    /// </summary>
    static KwNativeScore[]? ReadScores(string json, KwLeaderboardType type)
    {
        if (type != KwLeaderboardType.CurrentPlayer) return KwJson.Read<KwNativeScore[]>(json);
        return KwJson.Read<KwNativeScore?>(json) is { } own ? [own] : null;
    }
}

/*
 * Keeps the login state, token and player data that the social network reports. Login,
 * LoginWithGetData and Logout prepare calls with proxies, and the internal handlers store what
 * comes back. The proxies use the default delay, so the handlers run on the thread of the answer.
 * Until an answer arrives, the properties hold their earlier values or their empty defaults.
 */
using System.Text.Json.Serialization;
using static Cinderclimb.KwAndroidJavaCallback;

namespace Cinderclimb;

/// <summary>The social network: login, the player's profile, and events.</summary>
public static class KwFacebookManager
{
    public const string METHOD_INIT = "KwFacebookInit";
    public const string METHOD_LOGIN = "KwFacebookLogin";
    public const string METHOD_LOGIN_WITH_GET_DATA = "KwFacebookLoginWithGetData";
    public const string METHOD_LOGOUT = "KwFacebookLogout";
    public const string METHOD_IS_LOGIN = "KwFacebookIsLogin";
    public const string METHOD_GET_CURRENT_USER_TOKEN = "KwFacebookGetCurrentUserToken";
    public const string METHOD_LOG_EVENT = "KwFacebookLogEvent";

    public sealed class UserProfile
    {
        public string? id, name, first_name, last_name, link, gender, locale, updated_time;

        // These may come as numbers, flags or objects, which must not cost the whole profile.
        [JsonConverter(typeof(LenientText))]
        public string? cover, age_range, picture, timezone, verified;
    }

    public sealed class UserFriends
    {
        /// <summary>
        /// Starts as an empty array, so a friends answer without this member still gives a list
        /// that can be walked.
        /// </summary>
        public UserProfile[] data = [];
    }

    static bool _isLogin;
    static string _currentUserAccessToken = "";

    public static event Action<string>? OnTokenGet;

    public static bool isConsentSpecified { get; private set; }
    public static UserProfile? Profile { get; private set; }
    public static UserFriends? Friends { get; private set; }
    public static string Email { get; private set; } = "";

    public static void SetUserConsent(bool isConsentAvailable) => isConsentSpecified = true;

    public static void Initialize() { }

    public static void LogEvent(string eventName, double valueToSum = 0, IReadOnlyDictionary<string, string>? parameters = null)
    {
        // A null dictionary prepares no call, whatever valueToSum is; an empty one prepares a call
        // with two empty arrays.
        if (parameters == null) return;
        KwJavaCall.Prepare(METHOD_LOG_EVENT, eventName, valueToSum, parameters.Keys.ToArray(), parameters.Values.ToArray());
    }

    public static void Login() => KwJavaCall.Prepare(METHOD_LOGIN, ProxyCallback(ActivatedFacebookLogin));

    /// <summary>
    /// Four of these handlers take a single string, so the compiler can't notice a swap. The order
    /// must stay login, profile, email, friends, token.
    /// </summary>
    public static void LoginWithGetData() => KwJavaCall.Prepare(METHOD_LOGIN_WITH_GET_DATA,
        ProxyCallback(ActivatedFacebookLogin), ProxyCallback(CurrentUserProfile), ProxyCallback(CurrentUserEmail),
        ProxyCallback(CurrentUserFriends), ProxyCallback(CurrentUserToken));

    public static void Logout()
    {
        // The login flag changes when the answer reaches ActivatedFacebookLogin, while the
        // profile, friends and email are cleared here without waiting.
        KwJavaCall.Prepare(METHOD_LOGOUT, ProxyCallback(ActivatedFacebookLogin));
        (Profile, Friends, Email) = (null, null, "");
    }

    public static bool IsLogin() => _isLogin;

    public static void GetUserProfile() { }

    public static void GetUserEmail() { }

    public static void GetUserFriends() { }

    /// <summary>The token that is held now; a fresh one is asked for, and comes through <see cref="OnTokenGet"/>.</summary>
    public static string GetCurrentUserToken()
    {
        if (_isLogin) KwJavaCall.Prepare(METHOD_GET_CURRENT_USER_TOKEN, ProxyCallback(CurrentUserToken));
        // The field is read after the request, so a token that arrives during the call is the one
        // returned.
        return _currentUserAccessToken;
    }

    internal static void ActivatedFacebookLogin(bool isLogin) => _isLogin = isLogin;

    internal static void CurrentUserToken(string token)
    {
        // The token is stored before the event is raised, so a listener that reads the held token
        // gets the new one.
        _currentUserAccessToken = token;
        OnTokenGet?.Invoke(token);
    }

    internal static void CurrentUserEmail(string email) => Email = email;

    /// <summary>
    /// Text that can't be read as a profile gives null, and the profile held before is then kept.
    /// </summary>
    internal static void CurrentUserProfile(string json) => Profile = KwJson.Read<UserProfile>(json) ?? Profile;

    internal static void CurrentUserFriends(string json) => Friends = KwJson.Read<UserFriends>(json) ?? Friends;
}

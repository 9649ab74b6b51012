/*
 * Builds the requests to the user-storage server and passes them all through Send, which checks
 * the address, adds the credentials and turns the result into text or null. Callers see only null
 * on failure, so repeating a request is left to them.
 */
using System.Text;

namespace Cinderclimb;

/// <summary>The requests of the user-storage server. Each answers none unless the status is 200.</summary>
static class UserStorageServer
{
    const float TokenTimeout = 2;

    public static void Post<T>(string path, T message, Action<string?> answered)
    {
        string address = KwPrivacySettings.ServerUri + path;
        byte[] body = KwJson.Write(message);
        Send(new WebCall(address) { Method = "POST", RequestHeaders = JsonHeaders(), RequestBody = body }, answered);
    }

    public static void GetUserStatus(string userId, Action<CheckUserStateResponseMessage?> answered) => Send(
        new WebCall(UserAddress("/user/", userId)) { RequestHeaders = JsonHeaders() },
        body => answered(KwJson.Read<CheckUserStateResponseMessage>(body)));

    public static void GetTermsToken(string userId, Action<string?> answered) =>
        Send(new WebCall(UserAddress("/user/token/", userId)) { Timeout = TokenTimeout }, answered);

    static Dictionary<string, string> JsonHeaders() => new() { ["Content-Type"] = "application/json" };

    // No escaping keeps "." and ".." from being read as steps along the path, so such an id has no address.
    static string UserAddress(string path, string userId) =>
        userId is "." or ".." ? "" : KwPrivacySettings.ServerUri + path + Uri.EscapeDataString(userId);

    static void Send(WebCall call, Action<string?> answered)
    {
        // An address that isn't absolute also ends here, such as the empty one UserAddress gives
        // for the id "..". The check comes before the credentials are attached.
        if (!SecureTransport.KeepsSecrets(call.Url))
        {
            answered(null);
            return;
        }
        byte[] credentials = Encoding.UTF8.GetBytes($"{KwPrivacySettings.AppId}:{KwPrivacySettings.SecretKey}");
        // Basic authentication joins both values with a colon: "a" and "b" become "a:b", sent as
        // "YTpi". The id itself must therefore hold no colon.
        call.RequestHeaders["Authorization"] = $"Basic {Convert.ToBase64String(credentials)}";
        // Even a 204 gives null, so PostOrRetry would send that message again.
        call.Send(done => answered(done.Status == 200 ? done.Text : null));
    }
}

using System.Security.Cryptography;
using System.Text;
using static Cinderclimb.MiniSDKConfig;
using static Cinderclimb.MiniTtrackConfig;

namespace Cinderclimb;

/// <summary>What the mini-game bridges ask of the channel's servers: login, ad configuration and install attribution.</summary>
public static class DovSDKMiniManager
{
    const int Ok = 200;

    sealed record Reply<T>(int status, T? data);

    sealed record Player(string? token, string? userId, string? nickName, string? channelUserId);

    sealed record Activation(string? deviceSource, string? trackDeviceId, string? trackToken);

    /// <param name="extension">The platform's proof of who the player is, a credential like any token.</param>
    public static void login(string extension)
    {
        if (SecureTransport.KeepsSecrets(HttpRequest.LoginUrl))
            HttpRequest.Instance.PostForm(HttpRequest.LoginUrl, OnLoginReply, ("channelId", channelId), ("extension", extension),
                ("gameVersion", gameVersion), ("sdkVersionCode", sdkVersionCode));
        else OnLoginReply(false, SecureTransport.Refusal);
    }

    public static void getAdConfigToApp() => HttpRequest.Instance.Get(HttpRequest.AdConfigUrl, OnAdConfigReply,
        ("channelId", channelId), ("gameVersion", gameVersion));

    public static void ascribeTrackLink()
    {
        if (CanTrack(nameof(ascribeTrackLink)))
            HttpRequest.Instance.PostForm(HttpRequest.TrackLinkUrl, null, ("trackParams", trackParams), ("openId", trackOpenId));
    }

    public static void ascribeTrackActive()
    {
        if (!CanTrack(nameof(ascribeTrackActive))) return;
        string osType = App.Platform == Platform.IOS ? "ios" : "android";
        string sign = Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(trackChannelId + gameId + osType + trackAppKey)));
        HttpRequest.Instance.PostForm(HttpRequest.ActivationUrl, OnActivationReply,
            ("trackChannelId", trackChannelId), ("gameAppId", gameId), ("osType", osType), ("sign", sign));
    }

    public static void reportUserAscribeTrack()
    {
        if (!CanTrack("login report")) return;
        HttpRequest.Instance.PostForm(HttpRequest.LoginReportUrl, null, ("channelId", channelId), ("deviceSource", deviceSource),
            ("trackChannelId", trackChannelId), ("trackDeviceId", trackDeviceId), ("userId", userId));
    }

    static void OnLoginReply(bool succeeded, string text)
    {
        if (DataOf<Player>(nameof(login), succeeded, text) is { } player) OnLoggedIn(player);
        else DovSDKManager.Bridge.OnLoginFail?.Invoke();
        ascribeTrackLink();
    }

    static void OnLoggedIn(Player player)
    {
        (token, userId) = (player.token ?? "", player.userId ?? "");
        (nickName, openId) = (player.nickName ?? "", player.channelUserId ?? "");
        if (trackOpenId.Length == 0) trackOpenId = openId;
        DovSDKManager.Bridge.OnLoginSuccess?.Invoke(userId);
        DovSDK.AnalyticsManager.Instance.Login(userId);
        getAdConfigToApp();
        ascribeTrackActive();
    }

    static void OnAdConfigReply(bool succeeded, string text)
    {
        if (DataOf<QJsonObject>(nameof(getAdConfigToApp), succeeded, text) is { } config)
            TukControl.Instance.analysisTukControlData(config.ToJson());
    }

    static void OnActivationReply(bool succeeded, string text)
    {
        if (DataOf<Activation>(nameof(ascribeTrackActive), succeeded, text) is not { } device) return;
        deviceSource = device.deviceSource ?? "";
        (trackDeviceId, trackToken) = (device.trackDeviceId ?? "", device.trackToken ?? "");
        reportUserAscribeTrack();
    }

    /// <summary>The data of a good reply. Of any other, only the reason is logged: the body may hold a token.</summary>
    static T? DataOf<T>(string operation, bool succeeded, string text) where T : class
    {
        string reason;
        if (!succeeded) reason = text;
        else if (!QJson.TryFromJson(text, out Reply<T>? reply)) reason = "the reply can't be read";
        else if (reply is { status: Ok, data: { } data }) return data;
        else reason = FormattableString.Invariant($"no data, status {reply.status}");
        EngineLog.Warning($"Exception-{operation}:{reason}");
        return null;
    }

    static bool CanTrack(string what)
    {
        if (!IsComplete) EngineLog.Info($"sdkConfig is null , can not do {what}");
        return IsComplete;
    }
}

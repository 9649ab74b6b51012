/*
 * Checks the mini-game login as a chain of web calls: the login proof goes first, a success brings
 * the advert configuration, and the tracking calls link, activate and report the install. The
 * loopback server looks its replies up by path, so a test can replace one entry to make one step
 * fail while the others answer as usual. The constructor fills the static configuration that the
 * chain reads and notes the bridge's login callbacks in the outcome list. LogIn runs the chain to
 * its end and also checks that no secret reached the log.
 */
using System.Security.Cryptography;
using Reply = Cinderclimb.Harness.LoopbackServer.Reply;

namespace Cinderclimb.Tests.PublishingSdk;

public sealed class MiniGameLoginTests : IDisposable
{
    const string Login = "/api/dovren-dovsdk-server/mobile/login/getMiniToken";
    const string Report = "/api/dovren-dovsdk-server/mobile/reportUserAscribeTrack";
    /// <summary>
    /// The query is part of the key, so it must match the channelId and gameVersion set in the
    /// constructor.
    /// </summary>
    const string AdConfig = "/api/dovren-dovsdk-advert/mobile/advert/downAdConfigure?channelId=77&gameVersion=1.2";
    const string Link = "/tracking/track/link/", Activate = "/tracking/track/mobile/activateMulti";

    /// <summary>
    /// The login token, the tracking token and the app key share one word, so a single search of
    /// the log covers them.
    /// </summary>
    readonly Dictionary<string, Reply?> replies = new()
    {
        [Login] = new("""{"status":200,"data":{"token":"SECRET","userId":501,"nickName":"Ada","channelUserId":"open-1"}}"""),
        [AdConfig] = new("""{"status":200,"data":{"advertSwitch":true,"adBannerControl":{"refreshRate":45}}}"""),
        [Activate] = new("""{"status":200,"data":{"deviceSource":"ad","trackDeviceId":"d-9","trackToken":"SECRET"}}"""),
    };

    readonly Outcomes outcomes = [];
    readonly LoopbackServer server;
    /// <summary>
    /// A field initialiser runs before the constructor body, so the configuration there is set on a
    /// simulator that has already started.
    /// </summary>
    readonly Simulator sim = Sdk.Start(() => Sdk.SwitchTo(GameSetting.ChannelType.TiKTok));

    public MiniGameLoginTests()
    {
        // A path without an entry gets an empty reply, whereas an entry holding null stays null
        // and leaves the request unanswered.
        server = new(request => replies.GetValueOrDefault(request.Path, new Reply("")));
        (SdkHosts.Instance.DovCloudApi, SdkHosts.Instance.DovTracking) = (server.Url, $"{server.Url}/tracking");
        (MiniSDKConfig.channelId, MiniSDKConfig.gameId) = ("77", "g1");
        (MiniSDKConfig.gameVersion, MiniSDKConfig.sdkVersionCode) = ("1.2", "9");
        (MiniTtrackConfig.trackSwitch, MiniTtrackConfig.trackChannelId) = (true, "t5");
        (MiniTtrackConfig.trackAppKey, MiniTtrackConfig.trackParams) = ("SECRET", "from=ad");
        DovSDKManager.Bridge.OnLoginSuccess = user => outcomes.Add($"in {user}");
        DovSDKManager.Bridge.OnLoginFail = outcomes.Note("refused");
        QuxelSdk.LOG_MODE = true;
    }

    /// <summary>
    /// ToDictionary throws on a repeated path, so reading this also proves that no path was asked
    /// twice.
    /// </summary>
    Dictionary<string, string> Bodies => server.Requests.ToDictionary(request => request.Path, request => request.Body);

    public void Dispose() => server.Dispose();

    void LogIn()
    {
        // The code contains = and & so that a missing escape would show up as extra form fields.
        DovSDKMiniManager.login("code=1&2");
        sim.UntilWebIdle();
        Assert.DoesNotContain(sim.Log, line => line.Contains("SECRET", StringComparison.Ordinal));
    }

    [Fact]
    public void ALoginBringsTheAdConfigurationAndReportsTheInstall()
    {
        LogIn();

        // The signature is the upper-case hex MD5 of channel, game, system and app key joined
        // without separators: t5, g1, android, SECRET.
        string sign = Convert.ToHexString(MD5.HashData("t5g1androidSECRET"u8));
        // Values travel from one reply into later requests: openId is the login's channelUserId,
        // and the report takes deviceSource and trackDeviceId from the activation. In the
        // extension, = becomes %3D and & becomes %26.
        Assert.Equal(
            new Dictionary<string, string>
            {
                [Login] = "channelId=77&extension=code%3D1%262&gameVersion=1.2&sdkVersionCode=9",
                [AdConfig] = "",
                [Link] = "trackParams=from%3Dad&openId=open-1",
                [Activate] = $"trackChannelId=t5&gameAppId=g1&osType=android&sign={sign}",
                [Report] = "channelId=77&deviceSource=ad&trackChannelId=t5&trackDeviceId=d-9&userId=501",
            },
            Bodies);
        Assert.Equal(["in 501"], outcomes);
        Assert.Equal(("SECRET", "Ada", 45), (MiniSDKConfig.token, MiniSDKConfig.nickName, TukControl.Instance.refreshRate));
    }

    [Theory]
    [MemberData(nameof(TokenAddresses.All), MemberType = typeof(TokenAddresses))]
    public void TheLoginProofGoesOnlyOverHttpsOrToThisMachine(string host, bool sent)
    {
        SdkHosts.Instance.DovCloudApi = host;

        DovSDKMiniManager.login("code=1&2");

        // A refusal is reported before login returns, while a permitted request has no outcome
        // yet.
        Assert.Equal(sent ? [] : ["refused"], outcomes);
        // A permitted call is addressed to the host of the row and not to the loopback server, so
        // there is nothing more to observe.
        if (sent) return;
        sim.UntilWebIdle();
        // Tracking still points at the loopback server and may send requests of its own, so the
        // check looks for the proof's field instead of an empty list.
        Assert.DoesNotContain(server.Requests, request => request.Body.Contains("extension", StringComparison.Ordinal));
        Assert.Contains(sim.Log, line => line.Contains(SecureTransport.Refusal, StringComparison.Ordinal));
    }

    /// <summary>
    /// A refusal inside an HTTP 200, a success without data, a body that is not JSON and an HTTP
    /// error must all end alike. The third body contains the secret, so LogIn also proves that a
    /// parse error does not quote it in the log.
    /// </summary>
    [Theory]
    [InlineData(200, """{"status":401,"data":{"token":"SECRET"}}""")]
    [InlineData(200, """{"status":200}""")]
    [InlineData(200, "tSECRET")]
    [InlineData(502, "")]
    public void AFailedLoginIsReportedOnceAndOnlyTheLinkFollows(int status, string body)
    {
        replies[Login] = new(body, status);

        LogIn();

        Assert.Equal(["refused"], outcomes);
        // The link does not depend on the login, but the configuration, the activation and the
        // report are left out.
        Assert.Equal([Login, Link], server.Requests.Select(request => request.Path));
        Assert.Equal("", MiniSDKConfig.token);
    }

    /// <summary>
    /// The null reply keeps the login open until the shortened timeout ends it; tracking is off, so
    /// no other call takes part.
    /// </summary>
    [Fact]
    public void ASilentServerFailsTheLogin()
    {
        (replies[Login], HttpRequest.Instance.TimeOut, MiniTtrackConfig.trackSwitch) = (null, 1, false);

        LogIn();

        Assert.Equal(["refused"], outcomes);
        Assert.Contains("Exception-login:Request timeout", sim.Log);
    }

    [Fact]
    public void WithoutTrackingNothingIsReportedAndARefusedConfigurationIsNotApplied()
    {
        MiniTtrackConfig.trackAppKey = "";
        // The body carries advertSwitch true beside a status of 500, so a switch that stays false
        // shows that the data was ignored.
        replies[AdConfig] = new("""{"status":500,"data":{"advertSwitch":true}}""");

        LogIn();

        Assert.Equal([Login, AdConfig], server.Requests.Select(request => request.Path));
        Assert.Contains("sdkConfig is null , can not do ascribeTrackActive", sim.Log);
        Assert.False(TukControl.Instance.isAdSwitch);
    }
}

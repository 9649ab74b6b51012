/*
 * Follows the look-ups of time, address and area through their chain of servers. A loopback server
 * plays every host, and Start points the host settings at it, so Asked shows which servers were
 * tried and in what order. At home the address and time come from up to three servers in turn, and
 * the area needs an address first. Overseas, the time is taken from the Date header of ordinary
 * sites.
 */
using Reply = Cinderclimb.Harness.LoopbackServer.Reply;

namespace Cinderclimb.Tests.PublishingSdk;

public sealed class LookUpTests : IDisposable
{
    const string Mini = "/mini/api/game_content/server_info", AppServer = "/app/inner/user/server_info", Old = "/old/info";
    /// <summary>
    /// The reply claims failure with its own fields, yet it is used: what counts is the HTTP status
    /// and the data.
    /// </summary>
    const string Info = """{"succeed":false,"code":500,"data":{"clientIp":"10.0.0.1","serverTimeSeconds":1700000000}}""";

    readonly Dictionary<string, Reply?> replies = [];
    readonly Outcomes outcomes = [];
    readonly LoopbackServer server;

    /// <summary>
    /// The replies are looked up on each request, so a test may fill them after construction. A
    /// path that is absent gets 404, whereas one stored as null yields null and stays unanswered.
    /// </summary>
    public LookUpTests() => server = new(request => replies.GetValueOrDefault(request.Path, new Reply("", 404)));

    IEnumerable<string> Asked => server.Requests.Select(request => request.Path);

    public void Dispose() => server.Dispose();

    Simulator Start(AppChannel channel = AppChannel.Dov, bool bound = true) => Sdk.Start(() =>
    {
        AppConfigAsset.Instance.CHANNEL = channel;
        if (bound) Sdk.Bind<ImpatientChannel>();
        var (hosts, url) = (SdkHosts.Instance, server.Url);
        (hosts.MiniGamePlatform, hosts.AppServer, hosts.OldApi) = ($"{url}/mini", $"{url}/app", $"{url}/old");
        hosts.Geolocation = url;
        (hosts.SearchSite, hosts.ShoppingSite) = ($"{url}/1", $"{url}/2");
        (hosts.SocialSite, hosts.SoftwareSite) = ($"{url}/3", $"{url}/4");
    });

    void AskTime() => Sdk.Facade.GetNTP(seconds => outcomes.Add($"{seconds}"), outcomes.Failed);
    void AskIp() => Sdk.Facade.GetIp(outcomes.Add, outcomes.Failed);
    void AskArea() => Sdk.Facade.GetArea(area => outcomes.Add($"{area.country} {area.ip}"), outcomes.Failed);

    [Fact]
    public void TheFirstGoodReplyGivesTheTimeAndItsAddressIsKept()
    {
        replies[Mini] = new(Info);
        var sim = Start();

        AskTime();
        sim.UntilWebIdle();
        // Nothing is run after this call, so the address must come from the earlier reply; Asked
        // confirms that no second request was made.
        AskIp();

        Assert.Equal(["1700000000", "10.0.0.1"], outcomes);
        Assert.Equal([Mini], Asked);
    }

    [Theory]
    [InlineData(500, Info)]
    [InlineData(200, "")]
    [InlineData(200, """{"data":null}""")]
    [InlineData(200, """{"data":"soon"}""")]
    [InlineData(200, "<html>")]
    public void AUselessReplyMovesOnToTheNextServer(int status, string body)
    {
        replies[Mini] = replies[AppServer] = new(body, status);
        // The old server answers in plain text, address and seconds split by a bar. The fraction
        // survives in milliseconds alone: 1700000000.75 gives 1700000000 and 1700000000750, and
        // the line break is tolerated.
        replies[Old] = new("10.0.0.2|1700000000.75\n");
        var sim = Start();
        var infos = new List<HttpApi.ServerInfo>();

        HttpApi.GetServerInfo(infos.Add, outcomes.Failed);
        sim.UntilWebIdle();

        Assert.Equal([Mini, AppServer, Old], Asked);
        Assert.Equal([new() { clientIp = "10.0.0.2", serverTimeSeconds = 1700000000, serverTimeMillis = 1700000000750 }], infos);
        Assert.Empty(outcomes);
    }

    /// <summary>
    /// The last row is a number, but too large for a 64-bit count of seconds, and must fail like
    /// the others.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("no bar")]
    [InlineData("10.0.0.2|noon")]
    [InlineData("10.0.0.2|1e27")]
    public void WhenAllFailTheLastErrorIsReportedOnce(string oldBody)
    {
        replies[Old] = new(oldBody);
        var sim = Start();

        AskArea();
        sim.UntilWebIdle();

        Assert.Equal([$"fail: {server.Url}{Old} 域名出错了"], outcomes);
    }

    [Fact]
    public void ASilentServerTimesOutAndTheNextIsAsked()
    {
        var sim = Start();
        // The host is changed after start-up, so it has to be read when the look-up is made.
        SdkHosts.Instance.MiniGamePlatform = $"{server.Url}/silent";
        replies["/silent/api/game_content/server_info"] = null;
        replies[AppServer] = new(Info);

        AskTime();
        sim.UntilWebIdle();

        Assert.Equal(["1700000000"], outcomes);
    }

    /// <summary>
    /// The first row shows that a code of 500 inside the body does not matter under a status of
    /// 200. Text that is not JSON and a bad status fail with different messages.
    /// </summary>
    [Theory]
    [InlineData(true, 200, """{"country":"中国","ip":"10.0.0.1","code":500}""", "中国 10.0.0.1")]
    [InlineData(false, 200, """{"country":"中国","ip":"10.0.0.1"}""", "中国 10.0.0.1")]
    [InlineData(true, 200, "busy", "fail: AreaData 解析失败")]
    [InlineData(true, 503, "", "fail: HTTP 503 Service Unavailable")]
    public void TheAreaIsLookedUpByAddress(bool withChannel, int status, string body, string expected)
    {
        replies[Mini] = new(Info);
        replies["/json?ip=10.0.0.1"] = new(body, status);
        var sim = Start(AppChannel.WeChat, withChannel);

        AskArea();
        sim.UntilWebIdle();

        Assert.Equal([expected], outcomes);
    }

    [Fact]
    public void AnAddressFromAServerCannotChangeTheNextRequest()
    {
        replies[Mini] = new("""{"data":{"clientIp":"1&admin=1#"}}""");
        var sim = Start();

        AskArea();
        sim.UntilWebIdle();

        // The address is escaped, so & and # stay inside the ip value instead of adding a
        // parameter or cutting the query short.
        Assert.Equal("/json?ip=1%26admin%3D1%23", Asked.Last());
    }

    [Fact]
    public void OverseasOnlyTheTimeIsAskedAndItComesFromADateHeader()
    {
        // A date that cannot be read counts as a failed server. Site 1 has no reply set and gives
        // 404, so the time comes from site 3 and site 4 is not asked.
        replies["/2"] = new("", 200, ("Date", "teatime"));
        replies["/3"] = new("", 200, ("Date", "Wed, 30 Aug 2023 10:00:00 GMT"));
        var sim = Start(AppChannel.Google);

        AskIp();
        AskArea();
        AskTime();
        sim.UntilWebIdle();

        // Address and area are answered first with fixed local values and cause no request. The
        // number is 30 August 2023, 10:00 UTC, in seconds.
        Assert.Equal(["127.0.0.1", "海外 127.0.0.1", "1693389600"], outcomes);
        Assert.Equal(["/1", "/2", "/3"], Asked);
    }

    [Fact]
    public void WithTheShippedSettingsALookUpFailsWithoutAConnection()
    {
        // The hosts are left as shipped, and the caller gets one failure instead of an exception.
        var sim = Sdk.Start();

        AskTime();
        sim.UntilWebIdle();

        Assert.Equal(["fail: Not a web address"], outcomes);
    }
}

/*
 * Sends real requests to a loopback server, with UntilWebIdle running the simulator until the
 * replies are in. Covered are what a post sends and logs, how a configuration download falls back
 * to an empty object, and when an API response reads its body.
 */
using Reply = Cinderclimb.Harness.LoopbackServer.Reply;

namespace Cinderclimb.Tests.PublishingSdk;

public class HttpTests
{
    readonly Outcomes outcomes = [];

    /// <summary>
    /// Without a type header the form type is sent; a lower-case name given by the caller replaces
    /// it.
    /// </summary>
    [Theory]
    [InlineData(null, "application/x-www-form-urlencoded")]
    [InlineData("content-type", "application/json")]
    public void APostSendsItsTextUnchangedAndLogsNoSecret(string? typeHeader, string expectedType)
    {
        using var server = new LoopbackServer(_ => new Reply("好", 201, ("X-Seen", "yes")));
        var sim = Sdk.Start(() => QuxelSdk.LOG_MODE = true);
        var header = new Dictionary<string, string> { ["Authorization"] = "SECRET" };
        if (typeHeader != null) header[typeHeader] = expectedType;

        // The secret sits in the query, the body and a header, so a leak from any of them shows in
        // the log. The reply header is read as "x-seen" to show that its case does not matter.
        Sdk.Facade.HttpPost($"{server.Url}/in?token=SECRET", "SECRET & 金",
            reply => outcomes.Add($"{reply.StateCode} {reply.Data} {reply.Header["x-seen"]}"), outcomes.Failed, header, 0);
        sim.UntilWebIdle();

        var request = Assert.Single(server.Requests);
        Assert.Equal("SECRET & 金", request.Body);
        Assert.Equal((expectedType, "SECRET"), (request.Headers["Content-Type"], request.Headers["Authorization"]));
        Assert.Equal(["201 好 yes"], outcomes);
        // The logged address ends before the query.
        Assert.Contains(sim.Log, line => line.Contains($"HttpPost url:{server.Url}/in ", StringComparison.Ordinal));
        Assert.DoesNotContain(sim.Log, line => line.Contains("SECRET", StringComparison.Ordinal));
    }

    /// <summary>
    /// Anything but a JSON object with a good status gives {}: an array, null, HTML, or a valid
    /// object sent with 404.
    /// </summary>
    [Theory]
    [InlineData(200, """{"speed":2,"names":["a"],"on":true}""", """{"speed":2,"names":["a"],"on":true}""")]
    [InlineData(200, "[1]", "{}")]
    [InlineData(200, "null", "{}")]
    [InlineData(200, "<html>", "{}")]
    [InlineData(404, """{"speed":2}""", "{}")]
    public void ACdnConfigurationAlwaysCompletes(int status, string body, string expected)
    {
        using var server = new LoopbackServer(_ => new Reply(body, status));
        var sim = Sdk.Start();
        long now = sim.Setup.Calendar.Now.ToUnixTimeSeconds();

        Sdk.Facade.LoadCdnConfig($"{server.Url}/config.json", config => outcomes.Add(QJson.ToJson(config)), timeOut: 30);
        sim.UntilWebIdle();

        // The query carries the simulated time in seconds, read before the request was made.
        Assert.Equal($"/config.json?={now}", Assert.Single(server.Requests).Path);
        Assert.Equal([expected], outcomes);
    }

    /// <summary>
    /// "ok" is matched with its case, so "OK" is no success, and a missing result reads as 0. With
    /// 204 the body stays null.
    /// </summary>
    [Theory]
    [InlineData(200, """{"ret":"ok","result":5}""", true, 5)]
    [InlineData(200, """{"ret":"OK"}""", false, 0)]
    [InlineData(204, "", null, null)]
    public void AnApiResponseReadsItsBodyOnlyAfterASuccess(int status, string body, bool? isOk, int? result)
    {
        var response = new QupApiResponse(new(body, new Dictionary<string, string>(), status)).ToResponse<QRsp<int>>();

        Assert.Equal((isOk, result), (response.Body?.IsOK, response.Body?.result));
    }
}

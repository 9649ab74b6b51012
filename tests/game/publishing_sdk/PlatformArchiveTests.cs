/*
 * Tests QupCloudArchive, which reads single entries and key lists at once but gathers changes and
 * sends them later as one work of several requests. The loopback server gives every request the
 * current reply, and the constructor logs the archive in as user 42. Tests advance simulated time
 * to just before and just after a deadline to pin down when a sync starts. What was uploaded is
 * read back from the recorded request bodies, and the callbacks from the shared outcome list.
 */
using System.Text.Json.Nodes;
using Reply = Cinderclimb.Harness.LoopbackServer.Reply;

namespace Cinderclimb.Tests.PublishingSdk;

public sealed class PlatformArchiveTests : IDisposable
{
    readonly Outcomes outcomes = [];
    readonly LoopbackServer server;
    readonly Simulator sim;
    readonly QupCloudArchive archive;
    /// <summary>
    /// Looked up by the server at each request, so a test may swap it halfway; null leaves the
    /// request unanswered.
    /// </summary>
    Reply? reply = new("""{"ret":"ok"}""");

    public PlatformArchiveTests()
    {
        server = new(_ => reply);
        sim = Sdk.Start(() => Sdk.Bind<ImpatientChannel>());
        (SdkHosts.Instance.PlatformApi, QuxelSdk.LOG_MODE) = (server.Url, true);
        archive = QupCloudArchive.CreateInstance();
        archive.Initialize(42, "SECRET", outcomes.Note("begin"), outcomes.Note("end"));
    }

    /// <summary>
    /// Keeps only the data part of each request, leaving out the user id and token around it.
    /// </summary>
    List<JsonNode> Sent => [.. server.Requests.Select(request => JsonNode.Parse(request.Body)!["data"]!)];
    /// <summary>
    /// One line per upload: key, version, content and work mark, so that a 2 second do is key a at
    /// version 2 with more requests to follow.
    /// </summary>
    IEnumerable<string> Saves => Sent.Select(data => $"{data["key"]} {data["version"]} {data["content"]} {data["work"]}");

    public void Dispose() => server.Dispose();

    void Read() =>
        archive.GetArchiveData("save", entry => outcomes.Add($"{entry.Key} {entry.Version} {entry.Content}"), outcomes.Failed);

    /// <summary>
    /// An ok without data is an entry never saved, and gives the requested key with version 0 and
    /// no content. Another ret, data of the wrong type or a body that is not JSON fails with the
    /// raw body as message; a status of 202 or 500 fails with a text naming it.
    /// </summary>
    [Theory]
    [InlineData(200, """{"ret":"ok","data":{"key":"save","version":3,"content":"abc"}}""", "save 3 abc")]
    [InlineData(200, """{"ret":"ok"}""", "save 0 ")]
    [InlineData(200, """{"ret":"ok","error":{}}""", "save 0 ")]
    [InlineData(200, """{"ret":"denied"}""", """fail: {"ret":"denied"}""")]
    [InlineData(200, """{"ret":"ok","data":7}""", """fail: {"ret":"ok","data":7}""")]
    [InlineData(200, "<html>", "fail: <html>")]
    [InlineData(202, """{"ret":"ok"}""", "fail: httpStatusError:202")]
    [InlineData(500, "", "fail: ajaxError HTTP 500 Internal Server Error")]
    public void AReadEndsInOneCallback(int status, string body, string expected)
    {
        reply = new(body, status);

        Read();
        sim.UntilWebIdle();

        var request = Assert.Single(server.Requests);
        Assert.Equal("/qup_archive//user/archive/req_64k", request.Path);
        Assert.Equal("""{"user_id":42,"user_token":"SECRET","data":{"key":"save"}}""", request.Body);
        Assert.Equal([expected], outcomes);
        Assert.DoesNotContain(sim.Log, line => line.Contains("SECRET", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(TokenAddresses.All), MemberType = typeof(TokenAddresses))]
    public void AReadSendsTheTokenOnlyOverHttpsOrToThisMachine(string host, bool sent)
    {
        SdkHosts.Instance.PlatformApi = host;

        Read();

        // Seen before any frame runs: only a permitted request is pending, and only a refused one
        // has an outcome.
        Assert.Equal(sent, WebCall.AnyPending);
        Assert.Equal(sent ? [] : [$"fail: {SecureTransport.Refusal}"], outcomes);
    }

    /// <summary>
    /// The request stays open until it times out, and the timeout message takes the place that an
    /// HTTP error's status line has in the failure text.
    /// </summary>
    [Fact]
    public void ASilentServerFailsTheRead()
    {
        (SdkHosts.Instance.PlatformDevelopment, QupSetting.Development, reply) = ($"{server.Url}/silent", true, null);

        Read();
        sim.UntilWebIdle();

        Assert.Equal(["fail: ajaxError Request timeout"], outcomes);
    }

    /// <summary>
    /// An empty list arrives as the object {} instead of an array, and must still give an array of
    /// length 0, because the callback reads its Length.
    /// </summary>
    [Theory]
    [InlineData("{}", 0)]
    [InlineData("""[{"key":"a","version":1},{"key":"b","version":2}]""", 2)]
    public void TheKeysAreAListEvenWhenEmpty(string keys, int count)
    {
        // The count stays 0 in both rows, so a result of 2 can only come from the entries
        // themselves.
        reply = new($$$"""{"ret":"ok","data":{"keys":{{{keys}}},"count":0}}""");

        archive.GetArchiveKeys(result => outcomes.Add($"{result.KeyVersion.Length}"), outcomes.Failed);
        sim.UntilWebIdle();

        Assert.EndsWith("/user/archive/req_allkey", Assert.Single(server.Requests).Path, StringComparison.Ordinal);
        Assert.Equal([$"{count}"], outcomes);
    }

    [Fact]
    public void ChangesGoUpAsOneWorkAndOneMadeMeanwhileSendsThemAllAgain()
    {
        archive.SetArchiveData("a", 1, "first");
        archive.SetArchiveData("b", 1, "other");
        archive.SetArchiveData("a", 2, "second");
        // Changes are held back for five seconds, so nothing has begun yet.
        sim.Run(4.9);
        Assert.Empty(outcomes);

        sim.Until(() => outcomes.Count > 0, within: 0.2);
        // This change arrives after the first work has begun, too late to be part of it.
        archive.SetArchiveData("b", 2, "late");
        sim.UntilWebIdle().Run(19);
        // Setting a twice left one pending change with the newer version. The last request of a
        // work is marked end, the ones before it do.
        Assert.Equal(["a 2 second do", "b 1 other end"], Saves);
        // The requests of one work share its id.
        Assert.Single(Sent.Select(data => (string?)data["work_id"]).Distinct());

        sim.Run(1.1).UntilWebIdle().Run(21);
        // The late change to b repeats the whole work, including a, which had not changed. The 21
        // seconds just run would have shown a third work.
        Assert.Equal(["a 2 second do", "b 2 late end"], Saves.Skip(2));
        Assert.Equal(["begin", "end", "begin", "end"], outcomes);
        Assert.All(server.Requests, request => Assert.EndsWith("/save_64k_work", request.Path, StringComparison.Ordinal));
    }

    [Fact]
    public void AFailedSyncIsTriedAgainThreeSecondsLater()
    {
        (var good, reply) = (reply, new("", 500));
        archive.SetArchiveData("a", 1, "kept");
        // Starts the sync at once, without the five-second wait.
        archive.TrySync();
        sim.UntilWebIdle().Run(2.8);
        // A failed work notes no end, and 2.8 seconds are too few for the retry.
        Assert.Equal(["begin"], outcomes);

        reply = good;
        sim.Run(0.3).UntilWebIdle();
        Assert.Equal(["a 1 kept end", "a 1 kept end"], Saves);
        // The change is dropped from the pending ones only once the server has accepted it; until
        // then the retry sends it unchanged.
        Assert.Empty(archive.Modifies);
    }

    [Fact]
    public void WithoutALoginNothingIsSentOrKept()
    {
        // Initialize is not called, so this archive has no user.
        var anonymous = QupCloudArchive.CreateInstance();

        anonymous.SetArchiveData("a", 1, "");
        anonymous.GetArchiveKeys(null, outcomes.Failed);

        Assert.False(WebCall.AnyPending);
        // The write is discarded, not queued for a later login.
        Assert.Empty(anonymous.Modifies);
        Assert.Equal(["fail: userUnLogin"], outcomes);
        Assert.Equal("unlogin,retry after login", ToastGUI.Instance.TxtContent);
    }
}

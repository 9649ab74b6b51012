/*
 * Drives QSDKCloudArchive against a loopback HTTP server and a simulated game loop, checking
 * whether the cached or the server record wins, when uploads go out and what outlives a failure.
 * The constructor points the mini-game host at the server and creates the archive without logging
 * in. Each test then logs in with a chosen server version, queues reads or writes, and runs the
 * simulator until its web calls have ended. Callbacks land in one ordered list, so the assertions
 * check their order as well as their number.
 */
using System.Text.Json.Nodes;
using Reply = Cinderclimb.Harness.LoopbackServer.Reply;

namespace Cinderclimb.Tests.PublishingSdk;

public sealed class MiniGameArchiveTests : IDisposable
{
    const string Fetch = "/api/game_user/get_game_archive", Upload = "/api/game_user/sync_game_archive";
    const string CacheKey = "QSDK_PLAYER_PREF_CLOUD_ARCHIVE_KEY_CACHE_ada";
    /// <summary>
    /// Given to Initialize as the server time, and expected back as both WriteTime and version of
    /// the uploaded record.
    /// </summary>
    const long ServerTime = 1_700_000_000_000;

    static readonly Reply Accepted = new("""{"succeed":true}""");

    readonly Outcomes outcomes = [];
    readonly LoopbackServer server;
    readonly Simulator sim;
    readonly QSDKCloudArchive archive;
    /// <summary>
    /// The server's lambda reads this field at each request, so assigning it changes the next
    /// answer. Null leaves a request unanswered.
    /// </summary>
    Reply? reply = Accepted;

    public MiniGameArchiveTests()
    {
        server = new(_ => reply);
        sim = Sdk.Start(() => Sdk.Bind<ImpatientChannel>());
        (SdkHosts.Instance.MiniGamePlatform, QuxelSdk.LOG_MODE) = (server.Url, true);
        archive = QSDKCloudArchive.CreateInstance();
    }

    IEnumerable<string> Asked => server.Requests.Select(request => request.Path);

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Written out by hand, with one item under the key save, so that an uploaded archive can be
    /// compared with it character for character.
    /// </summary>
    static string Record(long writeTime, string content) =>
        $$"""{"WriteTime":{{writeTime}},"Items":[{"key":"save","version":1,"content":"{{content}}"}]}""";

    /// <summary>
    /// The archive is a JSON string inside the JSON reply, so the serialiser has to escape its
    /// quotes.
    /// </summary>
    static Reply ServerCopy(string archive) =>
        new(QJson.ToJson(new { succeed = true, data = new { archive, hasArchive = true } }));

    /// <summary>
    /// The server version decides whether a read must fetch: with a cached WriteTime of 100,
    /// version 200 causes a fetch, while 100 and 99 are answered from the cache.
    /// </summary>
    void LogIn(long serverVersion) => archive.Initialize("ada", "SECRET", ServerTime, serverVersion,
        Sdk.Facade.HttpGet, Sdk.Facade.HttpPost, outcomes.Note("begin"), outcomes.Note("end"));

    void Read(string key = "save") => archive.GetData(key, entry => outcomes.Add(entry.Content), outcomes.Failed);

    /// <summary>
    /// Login announces version 200 against a cached 100, so both requests wait for the same fetch.
    /// A copy written at 200 then beats the cache, while one written at 50 loses to it.
    /// </summary>
    [Theory]
    [InlineData(200, "cloud")]
    [InlineData(50, "local")]
    public void RequestsWaitForOneFetchAndTheNewerRecordWins(long serverWriteTime, string winner)
    {
        Prefs.SetString(CacheKey, Record(100, "local"));
        reply = ServerCopy(Record(serverWriteTime, "cloud"));
        LogIn(serverVersion: 200);

        Read();
        archive.GetKeys(keys => outcomes.Add(Assert.Single(keys.KeyVersion).key), outcomes.Failed);
        sim.UntilWebIdle();

        Assert.Equal([winner, "save"], outcomes);
        Assert.Equal([Fetch], Asked);
        Assert.Equal("SECRET", server.Requests[0].Headers["Authorization"]);
        Assert.Contains(winner, Prefs.GetString(CacheKey), StringComparison.Ordinal);
        // LOG_MODE is on, so this covers the verbose log too.
        Assert.DoesNotContain(sim.Log, line => line.Contains("SECRET", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(TokenAddresses.All), MemberType = typeof(TokenAddresses))]
    public void AFetchSendsTheTokenOnlyOverHttpsOrToThisMachine(string host, bool sent)
    {
        SdkHosts.Instance.MiniGamePlatform = host;
        LogIn(serverVersion: 200);

        Read();

        // No frame has run yet: a permitted request is still pending, while a refused one has
        // already failed inside GetData.
        Assert.Equal(sent, WebCall.AnyPending);
        Assert.Equal(sent ? [] : [$"fail: {SecureTransport.Refusal}"], outcomes);
    }

    [Theory]
    [MemberData(nameof(TokenAddresses.All), MemberType = typeof(TokenAddresses))]
    public void AnUploadSendsTheTokenOnlyOverHttpsOrToThisMachine(string host, bool sent)
    {
        SdkHosts.Instance.MiniGamePlatform = host;
        LogIn(serverVersion: 0);

        archive.UploadSync();

        Assert.Equal(sent, WebCall.AnyPending);
        // A refused upload notes its end before UploadSync returns; a sent one is still waiting
        // for the answer.
        Assert.Equal(sent ? ["begin"] : ["begin", "end"], outcomes);
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(99, 1)]
    public void ACurrentCacheAnswersAtOnceAndIsUploadedIfTheServerIsBehind(long serverVersion, int uploads)
    {
        Prefs.SetString(CacheKey, Record(100, "local"));
        LogIn(serverVersion);

        Read();
        // Checked before the simulator runs, so the cached value must come from within GetData
        // itself.
        Assert.Equal(["local"], outcomes);
        // This outlasts the thirty-second upload interval, so zero uploads means none was due, not
        // that it was too early.
        sim.Run(31).UntilWebIdle();

        Assert.Equal(Enumerable.Repeat(Upload, uploads), Asked);
    }

    [Theory]
    [InlineData(202, "", "获取云存档失败 StatusCode=202 ")]
    [InlineData(500, "", "获取云存档失败 StatusCode=HTTP 500 Internal Server Error ")]
    [InlineData(200, "<html>", "云存档解析数据失败")]
    [InlineData(200, """{"succeed":false,"data":{"hasArchive":false}}""", "云存档解析数据失败")]
    [InlineData(200, """{"succeed":true,"data":{"hasArchive":true,"archive":"{\"Items\":null}"}}""", "云存档解析数据失败")]
    public void AFailedFetchFailsTheReadsAndKeepsTheWritesForTheNext(int status, string body, string error)
    {
        // The cache cannot be parsed either, so no local record can stand in for the failed fetch.
        Prefs.SetString(CacheKey, "{broken");
        reply = new(body, status);
        LogIn(serverVersion: 200);
        // Written before any fetch has succeeded. It must outlive the failure and be merged into
        // the next server copy, which has no note of its own.
        archive.SetData("note", 1, "kept");
        Read();
        sim.UntilWebIdle();

        reply = ServerCopy(Record(200, "cloud"));
        Read();
        Read("note");
        sim.UntilWebIdle();

        Assert.Equal([$"fail: {error}", "cloud", "kept"], outcomes);
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(200, """{"succeed":false}""")]
    [InlineData(200, "<html>")]
    [InlineData(0, null)]
    public void AChangeIsSentEveryThirtySecondsUntilItArrives(int status, string? body)
    {
        LogIn(serverVersion: 0);
        archive.SetData("save", 1, "mine");
        reply = body == null ? null : new(body, status);
        if (reply == null) SdkHosts.Instance.MiniGamePlatform += "/silent";
        // Just past the interval, so the first attempt goes out and fails.
        sim.Run(30.1).UntilWebIdle();

        (reply, SdkHosts.Instance.MiniGamePlatform) = (Accepted, server.Url);
        // Long enough for the retry and one more interval; sending an accepted change again would
        // add a third begin and end.
        sim.Run(30).UntilWebIdle().Run(30).UntilWebIdle();

        Assert.Equal(["begin", "end", "begin", "end"], outcomes);
        var sent = JsonNode.Parse(server.Requests[^1].Body)!;
        Assert.Equal(Upload, Asked.Last());
        // The record carries the time of the change, not of the upload: no frame ran between login
        // and SetData, so it is still ServerTime although the upload came over thirty seconds
        // later.
        Assert.Equal((Record(ServerTime, "mine"), ServerTime), ((string?)sent["archive"], (long)sent["version"]!));
    }
}

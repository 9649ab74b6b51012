/*
 * Sends five web calls with different outcomes to a local server and a file, and checks that each
 * is answered once on the thread that runs the frames. Callbacks wait until UntilWebIdle runs the
 * game, so none may arrive while the calls are being sent.
 */
namespace Cinderclimb.Tests;

public class WebCallTests
{
    [Fact]
    public void EveryCallIsAnsweredOnceOnTheMainThread()
    {
        var game = Simulator.Start();
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["note"], "from disk");
        // A null reply leaves the request unanswered, which is how /silent runs into its timeout.
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/echo" => new($"{request.Headers["Content-Type"]} {request.Body}", 200, ("X-Note", "yes")),
            "/missing" => new("", 404),
            _ => null,
        });
        WebCall[] calls =
        [
            new($"{server.Url}/echo")
            {
                Method = "POST", RequestBody = "hi"u8.ToArray(), RequestHeaders = { ["Content-Type"] = "a/b" },
            },
            new($"jar:file://{folder["note"]}"),
            new($"{server.Url}/missing"),
            new($"{server.Url}/silent") { Timeout = 0.1f },
            new(""),
        ];
        List<int> threads = [];

        foreach (var call in calls) call.Send(_ => threads.Add(Environment.CurrentManagedThreadId));
        Assert.Empty(threads);
        game.UntilWebIdle();

        // Five entries with this thread's id prove both the count and the thread.
        Assert.Equal(calls.Select(_ => Environment.CurrentManagedThreadId), threads);
        Assert.Equal(["a/b hi", "from disk", "HTTP 404 Not Found", "Request timeout", "Not a web address"],
            calls.Select(call => call.Error ?? call.Text));
        // Header names are looked up without regard to case.
        Assert.Equal("yes", calls[0].ResponseHeaders["x-note"]);
    }
}

/*
 * Listens on a free local port and serves requests one at a time on a background task until
 * disposed. Each request is read whole, recorded and passed to the answer function, whose reply is
 * sent before the next request is taken. The queue is shared with the threads that read Requests,
 * hence a concurrent one.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Cinderclimb.Harness;

/// <summary>A real HTTP server on the loopback address, which records requests and answers as it is told.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <param name="Path">With the query, as it was sent.</param>
    public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);

    public sealed record Reply(byte[] Body, int Status = 200, params (string Name, string Value)[] Headers)
    {
        public Reply(string body, int status = 200, params (string Name, string Value)[] headers)
            : this(Encoding.UTF8.GetBytes(body), status, headers) { }
    }

    readonly HttpListener listener = new();
    readonly ConcurrentQueue<Request> requests = [];

    /// <param name="answer">Runs on the server's thread. Answering none leaves the caller in silence.</param>
    public LoopbackServer(Func<Request, Reply?> answer)
    {
        // HttpListener needs a definite port, so a probe on port 0 has the system pick a free one.
        // The probe is disposed before the listener takes the port over.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Url = $"http://{probe.LocalEndpoint}";
        }
        // HttpListener insists on a closing slash.
        listener.Prefixes.Add($"{Url}/");
        listener.Start();
        _ = Task.Run(() => Serve(answer));
    }

    /// <summary>Without a closing slash.</summary>
    public string Url { get; }

    public IReadOnlyList<Request> Requests => [.. requests];

    /// <summary>
    /// Aborting makes the waiting GetContextAsync throw, which ends the loop in Serve.
    /// </summary>
    public void Dispose() => listener.Abort();

    async Task Serve(Func<Request, Reply?> answer)
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            var incoming = context.Request;
            using var reader = new StreamReader(incoming.InputStream);
            var headers = incoming.Headers.AllKeys.ToDictionary(name => name!, name => incoming.Headers[name]!, StringComparer.OrdinalIgnoreCase);
            var request = new Request(incoming.HttpMethod, incoming.RawUrl!, headers, await reader.ReadToEndAsync());
            // Recorded before the answer, so a client that has its reply finds the request in
            // Requests.
            requests.Enqueue(request);
            // The response stays open, so the client waits until it gives up or the server is
            // disposed.
            if (answer(request) is not { } reply) continue;
            context.Response.StatusCode = reply.Status;
            foreach (var (name, value) in reply.Headers) context.Response.Headers[name] = value;
            context.Response.Close(reply.Body, willBlock: true);
        }
    }
}

using System.Text;

namespace Cinderclimb.Engine;

/// <summary>
/// One web request. It runs in the background, and its answer appears on the main thread at the start of a frame.
/// </summary>
public sealed class WebCall(string url) : IPendingOperation
{
    const string ArchivePrefix = "jar:", FilePrefix = "file://";
    const int LongestBody = 32 << 20;

    sealed record Answer(string? Error, int Status = 0, byte[]? Body = null, Dictionary<string, string>? Headers = null);

    [KeptAcrossRestarts]
    static HttpClient? client;

    Task<Answer>? running;
    Answer? answer;
    Action<WebCall>? completed;

    static List<WebCall> Pending => field ??= [];

    public static bool AnyPending => Pending.Count > 0;

    /// <summary>
    /// "file://" and "jar:file://" addresses are read from disk. Any other but http(s) fails without a connection.
    /// </summary>
    public string Url => url;

    public string Method { get; init; } = "GET";
    public Dictionary<string, string> RequestHeaders { get; init; } = [];
    public byte[]? RequestBody { get; init; }

    /// <summary>Real seconds for the whole exchange; 0 or less for no limit.</summary>
    public float Timeout { get; init; } = 30;

    public bool IsDone => answer != null;

    /// <summary>Why it failed, a status of 400 or more included; none after a success.</summary>
    public string? Error => answer?.Error;

    /// <summary>The HTTP status; 0 when no server answered.</summary>
    public int Status => answer?.Status ?? 0;

    public byte[] Body => answer?.Body ?? [];
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>By name, in any case.</summary>
    public IReadOnlyDictionary<string, string> ResponseHeaders => answer?.Headers ?? [];

    public WebCall Send(Action<WebCall>? onCompleted = null)
    {
        if (running != null) throw new InvalidOperationException("A web call is sent once");
        completed = onCompleted;
        running = Fetch();
        Pending.Add(this);
        return this;
    }

    /// <summary>Holds up the frame until the answer is there. Meant for files on disk.</summary>
    public WebCall SendAndWait()
    {
        Send().Abandon();
        Complete();
        return this;
    }

    /// <summary>Gives up on a call that is on its way: it is never done, and calls nobody back.</summary>
    public void Abandon() => Pending.Remove(this);

    internal static void CompleteFinished()
    {
        if (!AnyPending) return;
        foreach (var call in Pending.FindAll(static call => call.running!.IsCompleted))
        {
            // An earlier answer of this frame may have abandoned it.
            if (Pending.Remove(call)) EngineLog.Guard(call.Complete);
        }
    }

    void Complete()
    {
        answer = running!.Result;
        completed?.Invoke(this);
    }

    async Task<Answer> Fetch()
    {
        try
        {
            string address = url.StartsWith(ArchivePrefix + FilePrefix, StringComparison.Ordinal)
                ? url[ArchivePrefix.Length..]
                : url;
            if (address.StartsWith(FilePrefix, StringComparison.Ordinal))
                return new Answer(null, 200, await File.ReadAllBytesAsync(address[FilePrefix.Length..]).ConfigureAwait(false));
            if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
                return new Answer("Not a web address");
            return await Exchange(uri).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            return new Answer("Request timeout");
        }
        catch (Exception fault) when (
            fault is HttpRequestException or IOException or UnauthorizedAccessException or FormatException or ArgumentException)
        {
            return new Answer(fault.Message);
        }
    }

    async Task<Answer> Exchange(Uri uri)
    {
        client ??= new HttpClient
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LongestBody,
        };
        using var deadline = new CancellationTokenSource();
        if (Timeout > 0) deadline.CancelAfter(TimeSpan.FromSeconds(Timeout));
        using var request = new HttpRequestMessage(new HttpMethod(Method), uri);
        if (RequestBody != null) request.Content = new ByteArrayContent(RequestBody);
        foreach (var (name, value) in RequestHeaders)
        {
            if (value.AsSpan().ContainsAny('\r', '\n')) return new Answer($"The header {name} holds a line break");
            if (request.Headers.TryAddWithoutValidation(name, value)) continue;
            // The client sends Content-Type and its kin only with a body, be it an empty one.
            request.Content ??= new ByteArrayContent([]);
            request.Content.Headers.TryAddWithoutValidation(name, value);
        }

        using var response = await client.SendAsync(request, deadline.Token).ConfigureAwait(false);
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            headers[name] = string.Join(", ", values);
        int status = (int)response.StatusCode;
        return new Answer(status >= 400 ? FormattableString.Invariant($"HTTP {status} {response.ReasonPhrase}") : null, status,
            await response.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false), headers);
    }
}

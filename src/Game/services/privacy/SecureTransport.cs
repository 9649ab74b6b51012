namespace Cinderclimb;

/// <summary>Where a request that carries a credential may go. Anyone on the way can read plain http.</summary>
static class SecureTransport
{
    /// <summary>The reason given when such a request is not sent.</summary>
    public const string Refusal = "not sent: a credential leaves this machine over https only";

    /// <summary>True for https, and for plain http to this machine's loopback.</summary>
    public static bool KeepsSecrets(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };
}

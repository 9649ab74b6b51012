namespace Cinderclimb;

/// <summary>What a log may say of a web request. A token can stand anywhere in a query, a body or a header's value.</summary>
static class Redacted
{
    public static string Url(string url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) && !uri.IsFile
        ? uri.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
        : url.Split('?')[0];

    public static string Body(string? body) => FormattableString.Invariant($"({body?.Length ?? 0} characters)");

    public static string Header(Dictionary<string, string>? header) => header == null ? "" : string.Join(',', header.Keys);
}

namespace Cinderclimb;

/// <summary>A call of one of the library's static Java methods, with its arguments and callback proxies.</summary>
sealed record KwJavaCall(string Method, IReadOnlyList<object?> Arguments)
{
    /// <summary>The game ships no Java side, so nothing listens and no call is ever answered. Tests listen here.</summary>
    public static event Action<KwJavaCall>? Prepared;

    public static void Prepare(string method, params IReadOnlyList<object?> arguments) =>
        Prepared?.Invoke(new KwJavaCall(method, arguments));
}

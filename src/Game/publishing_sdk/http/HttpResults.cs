namespace Cinderclimb;

/// <summary>The answer to a GET whose status was below 400.</summary>
public readonly record struct HttpGetSuccessResult(string Data, IReadOnlyDictionary<string, string> Header, long StatusCode);

/// <summary>The answer to a POST whose status was below 400.</summary>
public readonly record struct HttpPostSuccessResult(string Data, IReadOnlyDictionary<string, string> Header, long StateCode);

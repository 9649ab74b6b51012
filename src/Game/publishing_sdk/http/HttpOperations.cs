namespace Cinderclimb;

/// <summary>The GET of a channel or of the facade, for code that is handed one.</summary>
public delegate void HttpGetOperation(string url, Action<HttpGetSuccessResult>? success, Action<string>? fail,
    Dictionary<string, string>? header = null, int timeOut = QHttpClient.UsualTimeOut);

/// <summary>The POST of a channel or of the facade, for code that is handed one.</summary>
public delegate void HttpPostOperation(string url, string? data, Action<HttpPostSuccessResult>? success, Action<string>? fail,
    Dictionary<string, string>? header = null, int timeOut = QHttpClient.UsualTimeOut);

namespace Cinderclimb;

// What a mini-game platform's own web bridge answers, for the channels that send their requests through one.

public sealed class HttpGetRsp
{
    public bool success;
    public HttpGetRspSuccessResult? successResult;
    public HttpGetRspErrResult? errResult;
}

public sealed class HttpPostRsp
{
    public bool success;

    /// <summary>The bridge spells it with one s.</summary>
    public HttpPostRspSuccessData? succesResult;

    public HttpPostRspErrData? errResult;
}

public abstract class WebBridgeSuccess
{
    public string? data;
    public Dictionary<string, string>? header;
    public long statusCode;
}

public abstract class WebBridgeError
{
    public string? errMsg;
    public long errno;
}

public sealed class HttpGetRspSuccessResult : WebBridgeSuccess;

public sealed class HttpPostRspSuccessData : WebBridgeSuccess;

public sealed class HttpGetRspErrResult : WebBridgeError;

public sealed class HttpPostRspErrData : WebBridgeError;

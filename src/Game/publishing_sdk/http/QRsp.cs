namespace Cinderclimb;

/// <summary>What all JSON replies of the SDK's servers have in common.</summary>
public class QRsp
{
    public string ret = "", error = "";

    public bool IsOK => ret == "ok";
}

/// <summary>A reply that carries a result.</summary>
public class QRsp<T> : QRsp
{
    public T? result;
}

/// <summary>The reply to the SDK's initialisation.</summary>
public sealed class InitSdkRsp : QRsp<InitSdkRsp>;

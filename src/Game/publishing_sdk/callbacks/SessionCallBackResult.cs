namespace Cinderclimb;

public interface IParser
{
    void Parser(string json);
}

public interface IExecute
{
    void Execute();
}

public interface ISessionCallBackResult : IParser, IExecute
{
    long Session { get; }
}

/// <summary>The reply to the request of one number, and who waits for it.</summary>
public sealed class SessionCallBackResult<T>(long session, Action<T?>? onExecute) : ISessionCallBackResult
{
    public T? Rsp;

    public long Session => session;

    public void Parser(string json) => Rsp = QJson.FromJson<T>(json);

    public void Execute() => onExecute?.Invoke(Rsp);
}

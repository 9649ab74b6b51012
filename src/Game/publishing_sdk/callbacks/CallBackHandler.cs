namespace Cinderclimb;

public interface ICallBackHandler
{
    void Execute(object? data);
}

public interface IGetCallBackID
{
    long GetCallBackID();
}

/// <summary>A callback that waits, under an id of its own, for one answer from a web host.</summary>
public abstract class CallBackHandler : ICallBackHandler, IGetCallBackID
{
    static long _callBackId;

    readonly long id = ++_callBackId;

    protected CallBackHandler() => _handlers[id] = this;

    static Dictionary<long, ICallBackHandler> _handlers => field ??= [];

    public static void Run(long id, object? data) => _handlers.GetValueOrDefault(id)?.Execute(data);

    public virtual void Execute(object? data)
    {
        _handlers.Remove(id);
        OnExecute(data);
    }

    public virtual long GetCallBackID() => id;

    protected abstract void OnExecute(object? data);
}

namespace Cinderclimb;

/// <summary>Waits for the size of a web host's audio cache.</summary>
public sealed class GetCacheSizeResultHandler(Action<long>? complete) : CallBackHandler
{
    public record struct ResultData(long Size);

    public Action<long>? Complete = complete;

    protected override void OnExecute(object? data)
    {
        long size = (long)data!;
        Complete?.Invoke(size);
        Complete = null;
    }
}

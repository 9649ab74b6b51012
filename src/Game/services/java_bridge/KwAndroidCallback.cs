namespace Cinderclimb;

/// <summary>A game-side action that waits for an answer of the Java side.</summary>
public sealed class KwAndroidCallback
{
    /// <summary>The delay that runs the action on the thread of the Java call.</summary>
    public const float AtOnce = -1;

    float time;

    public Delegate? ProxyCallback { get; private set; }

    /// <param name="t">From 0 up, the seconds after which the action runs on the main thread.</param>
    public void Setup(Delegate? callback, float t) => (ProxyCallback, time) = (callback, t);

    /// <summary>The arguments must match the action in number and type.</summary>
    public void DynamicInvoke(params object?[] arguments)
    {
        if (ProxyCallback is not { } callback) return;
        if (!(time >= 0)) callback.DynamicInvoke(arguments);
        else if (KwAndroidJavaCallback.AndroidJavaProxyCallback.dummyObject is { } target)
            Scheduler.Instance.CallMethodWithDelay(target, () => callback.DynamicInvoke(arguments), time);
    }
}

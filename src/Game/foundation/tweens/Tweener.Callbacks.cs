namespace Cinderclimb;

/// <summary>What a tween's wait timer calls. The answer is not used.</summary>
public delegate bool WaitAction();

public abstract partial class Tweener
{
    const string DefaultTimedKey = "oldVersionDefaultKey";

    /// <summary>Called when a tween that runs once has ended, after the finishing delegates.</summary>
    public InvokeData invokeWhenFinished = new();

    /// <summary>Replaced on each change, so that a callback may add and remove others while they are being raised.</summary>
    (string Key, TimedCallback Timed)[] timedCallbacks = [];

    readonly List<Routine> waitTimers = [];
    TweenCallback? OnFinished;
    WaitAction? WaitAndDoCallback;

    public virtual void AddOnFinishedDelegate(TweenCallback? del) => OnFinished += del;
    public virtual void RemoveOnFinishedDelegate(TweenCallback? del) => OnFinished -= del;
    public virtual void SetOnFinishedDelegate(TweenCallback? del) => OnFinished = del;

    public void AddTimedCallback(string? key, float time, TweenCallback? call) =>
        AddTimedCallback(key, new TimedCallback(call, time));

    /// <summary>A key that is taken keeps its callback.</summary>
    public void AddTimedCallback(string? key, TimedCallback timedCallback)
    {
        if (string.IsNullOrEmpty(key) || timedCallback.callback == null || timedCallbacks.Any(entry => entry.Key == key)) return;
        timedCallbacks = [.. timedCallbacks, (key, timedCallback)];
    }

    public void RemoveTimedCallback(string? key) => timedCallbacks = Array.FindAll(timedCallbacks, entry => entry.Key != key);

    public void ClearAllTimedCallbacks() => timedCallbacks = [];

    /// <summary>Sets, or with none removes, the one timed callback that needs no key.</summary>
    public void SetTimedCallback(float time, TweenCallback? call)
    {
        int index = Array.FindIndex(timedCallbacks, entry => entry.Key == DefaultTimedKey);
        if (call == null) RemoveTimedCallback(DefaultTimedKey);
        else if (index < 0) AddTimedCallback(DefaultTimedKey, time, call);
        else timedCallbacks[index].Timed = new TimedCallback(call, time);
    }

    /// <param name="waitTime">Seconds of scaled time.</param>
    protected void RunWaitTimer(float waitTime, WaitAction? todo)
    {
        WaitAndDoCallback = todo;
        waitTimers.RemoveAll(timer => timer.IsDone);
        waitTimers.Add(StartRoutine(WaitAndDo(waitTime)));
    }

    protected void ResetWaitTimer()
    {
        WaitAndDoCallback = null;
        waitTimers.ForEach(timer => timer.Stop());
    }

    IEnumerator<Wait> WaitAndDo(float waitTime)
    {
        if (waitTime > 0) yield return Wait.Seconds(waitTime);
        WaitAndDoCallback?.Invoke();
    }

    void RaiseTimedCallbacks(float before, float after)
    {
        foreach (var (_, (callback, time)) in timedCallbacks)
            if (before < time && time < after) callback?.Invoke(this);
    }
}

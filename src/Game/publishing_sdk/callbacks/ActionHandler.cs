namespace Cinderclimb;

/// <summary>Keeps an action until a result arrives. Invoked with clear, it runs the action at most once.</summary>
public sealed class ActionHandler(Action? complete)
{
    public Action? Complete = complete;

    public void Clear() => Complete = null;

    public void Invoke(bool clear = true)
    {
        // Forgotten first, so that an action which throws or comes back here doesn't run again.
        var action = Complete;
        if (clear) Clear();
        action?.Invoke();
    }
}

/// <summary>An <see cref="ActionHandler"/> whose action receives the result.</summary>
public sealed class ActionHandler<T>(Action<T>? complete)
{
    public Action<T>? Complete = complete;

    public void Clear() => Complete = null;

    public void Invoke(T t, bool clear = true)
    {
        var action = Complete;
        if (clear) Clear();
        action?.Invoke(t);
    }
}

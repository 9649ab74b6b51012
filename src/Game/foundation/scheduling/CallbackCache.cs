namespace Cinderclimb;

/// <summary>One-shot callbacks that wait under a key.</summary>
public sealed class CallbackCache<T>
{
    readonly Dictionary<string, List<Action<T>>> callbacks = [];

    public bool DoesCallersExist(string key) => callbacks.ContainsKey(key);

    public void RemoveAll(string key) => callbacks.Remove(key);

    /// <summary>Forgets the key's callbacks and hands them over; none when it has none.</summary>
    public List<Action<T>>? Take(string key) => callbacks.Remove(key, out var waiting) ? waiting : null;

    public void AddCallback(string key, Action<T> callback)
    {
        if (!callbacks.TryGetValue(key, out var waiting)) callbacks[key] = waiting = [];
        if (!waiting.Contains(callback)) waiting.Add(callback);
    }

    /// <summary>Calls and forgets the key's callbacks, also those that they add to it. False when it has none.</summary>
    public bool Call(string key, T arg)
    {
        if (!callbacks.TryGetValue(key, out var waiting)) return false;
        for (int i = 0; i < waiting.Count; i++) waiting[i](arg);
        callbacks.Remove(key);
        return true;
    }
}

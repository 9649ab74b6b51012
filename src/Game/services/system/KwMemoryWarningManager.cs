/*
 * Keeps callbacks in a static event, which MemoryWarningCallback runs in the order of
 * registration. A callback registered twice runs twice.
 */
namespace Cinderclimb;

/// <summary>Passes the system's low-memory warnings on.</summary>
public static class KwMemoryWarningManager
{
    static event Action? OnMemoryWarning;

    public static bool initialized { get; private set; }

    public static void RegisterMemoryWarning(Action callback)
    {
        initialized = true;
        OnMemoryWarning += callback;
    }

    public static void UnregisterMemoryWarning(Action callback)
    {
        // Unregistering also sets the flag, even if the callback was never registered.
        initialized = true;
        OnMemoryWarning -= callback;
    }

    /// <summary>The native side's warning.</summary>
    public static void MemoryWarningCallback() => OnMemoryWarning?.Invoke();
}

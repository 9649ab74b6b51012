namespace Cinderclimb;

/// <summary>Calls the native side's methods by name. A call that throws is logged and counts as not made.</summary>
static class ActivityCaller
{
    /// <returns>Whether the call arrived.</returns>
    public static bool Send(string method, params object?[] arguments) => TryCall(method, arguments, out _);

    /// <returns>False or 0 when there is no answer of that type.</returns>
    public static T Query<T>(string method) where T : struct =>
        TryCall(method, [], out object? answer) && answer is T value ? value : default;

    static bool TryCall(string method, object?[] arguments, out object? answer)
    {
        answer = null;
        try
        {
            answer = NativeLink.Activity?.Call(method, arguments);
            return NativeLink.Activity != null;
        }
        catch (Exception fault)
        {
            EngineLog.Error($"The native call {method} failed: {fault}");
            return false;
        }
    }
}

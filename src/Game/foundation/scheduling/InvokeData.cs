using System.Reflection;

namespace Cinderclimb;

/// <summary>What a tween calls when it finishes: a component's method by name, or else a plain action.</summary>
public sealed class InvokeData
{
    public Component? script, newScript;
    public string method = "";
    public float delay;
    public Action? toDo;
    public bool isTrigger;

    /// <summary>False when there is nothing to call. The delay holds for the named method only.</summary>
    public bool Call(float delay = 0)
    {
        if (script.IsAlive() && method.Length > 0) return InvokeByName(script, delay);
        if (toDo != null)
        {
            toDo();
            return true;
        }
        if (isTrigger) Reset();
        return false;
    }

    public void Reset() => (script, newScript, toDo, method) = (null, null, null, "");

    bool InvokeByName(Component target, float after)
    {
        var found = target.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []);
        if (found == null) EngineLog.Error($"InvokeData: {target.GetType().Name} has no method {method}");
        else target.Invoke(() => found.Invoke(target, null), after);
        return found != null;
    }
}

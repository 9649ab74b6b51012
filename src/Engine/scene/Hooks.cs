/*
 * Keeps one list of components for each recurring hook, so that a pass visits just the components
 * whose type overrides it. A component enters through Join when it starts running and goes out
 * through Leave when it stops. Reflection finds the overrides of a type, and the answer is cached
 * by type. Join also queues a component for its first-frame hook, which RunFirstFrames works off.
 * A fault in a hook is logged and doesn't reach the caller.
 */
using System.Reflection;

namespace Cinderclimb.Engine;

/// <summary>Calls each hook on the running components that override it, in the order in which they were enabled.</summary>
static class Hooks
{
    [KeptAcrossRestarts] static readonly Dictionary<Type, Hook[]> Overridden = [];

    static readonly (Hook Hook, string Method)[] Methods =
    [
        (Hook.PhysicsStep, nameof(Component.OnPhysicsStep)),
        (Hook.Frame, nameof(Component.OnFrame)),
        (Hook.Layout, nameof(Component.OnLayout)),
        (Hook.Gui, nameof(Component.OnGui)),
        (Hook.Focus, nameof(Component.OnFocusChanged)),
        (Hook.Pause, nameof(Component.OnPauseChanged)),
        (Hook.Quit, nameof(Component.OnQuitting)),
    ];

    /// <summary>
    /// The position in this array is the hook's enum value, which Join and Takers use as index.
    /// </summary>
    static HookList[] Lists => field ??= [.. Enumerable.Range(0, (int)Hook.Count).Select(hook => new HookList(hook))];
    static Queue<Component> Newcomers => field ??= [];

    public static void Join(Component component)
    {
        foreach (var hook in HooksOf(component.GetType())) Lists[(int)hook].Add(component);
        if (!component.HadFirstFrame) Newcomers.Enqueue(component);
    }

    public static void Leave(Component component)
    {
        foreach (var list in Lists) list.Remove(component);
    }

    /// <summary>The takers of a hook as of now; one that leaves meanwhile reads as null.</summary>
    public static ArraySegment<Component?> Takers(Hook hook) => Lists[(int)hook].Compacted();

    /// <summary>
    /// A component enabled by one of these hooks joins the same queue, so it gets its own first
    /// frame before this loop ends.
    /// </summary>
    public static void RunFirstFrames()
    {
        while (Newcomers.TryDequeue(out var component))
        {
            // One switched off and on before its first frame is queued twice, and the second entry
            // is skipped here. One that isn't running is dropped; Join queues it again when it
            // next runs.
            if (!component.IsRunning || component.HadFirstFrame) continue;
            component.HadFirstFrame = true;
            Call(component, static component => component.OnFirstFrame());
        }
    }

    /// <summary>
    /// The segment's length is fixed when the pass starts, so a component that joins meanwhile
    /// waits for the next pass.
    /// </summary>
    public static void Run(Hook hook)
    {
        foreach (var component in Takers(hook))
        {
            // The array may have been outgrown during this pass, so its entries alone don't tell who has left.
            if (component is not { IsRunning: true }) continue;
            try
            {
                switch (hook)
                {
                    case Hook.PhysicsStep: component.OnPhysicsStep(); break;
                    case Hook.Frame: component.OnFrame(); break;
                    case Hook.Layout: component.OnLayout(); break;
                    case Hook.Gui: component.OnGui(); break;
                    case Hook.Focus: component.OnFocusChanged(App.IsForeground); break;
                    case Hook.Pause: component.OnPauseChanged(!App.IsForeground); break;
                    case Hook.Quit: component.OnQuitting(); break;
                }
            }
            catch (Exception fault)
            {
                EngineLog.Exception(fault);
            }
        }
    }

    public static void Call(Component component, Action<Component> hook) =>
        Call(component, static (component, hook) => hook(component), hook);

    public static void Call<T>(Component component, Action<Component, T> hook, T argument)
    {
        try
        {
            hook(component, argument);
        }
        catch (Exception fault)
        {
            EngineLog.Exception(fault);
        }
    }

    static Hook[] HooksOf(Type type) => Overridden.TryGetValue(type, out var hooks) ? hooks : Overridden[type] = FindHooks(type);

    static Hook[] FindHooks(Type type)
    {
        // Inherited overrides count too. A method that merely hides a hook is its own base
        // definition, so it is left out.
        var overrides = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component))
            .Select(method => method.Name)
            .ToHashSet();
        var hooks = Methods.Where(entry => overrides.Contains(entry.Method)).Select(entry => entry.Hook);
        // Draw has no method to override, so being a Renderer decides it.
        return type.IsAssignableTo(typeof(Renderer)) ? [.. hooks, Hook.Draw] : [.. hooks];
    }
}

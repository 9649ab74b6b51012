/*
 * Walks down through Subtree or up through Parent, to find components or to change each node on
 * the way. The walks down include the object itself.
 */
namespace Cinderclimb;

/// <summary>Searches and changes that run through an object's hierarchy.</summary>
public static partial class SceneObjectExtension
{
    public static T? FindComponentInChildren<T>(this SceneObject? target) where T : class => target.IfAlive()?.FindBelow<T>();

    public static T? FindComponentInParent<T>(this SceneObject? target) where T : class => target.IfAlive()?.FindAbove<T>();

    /// <summary>
    /// Adds to the list without clearing it, so a caller that reuses a list must empty it first, as
    /// Render does. Each node gives at most one component.
    /// </summary>
    public static void FindComponentsInChildren<T>(this SceneObject target, List<T> found) where T : class =>
        found.AddRange(target.Subtree().Select(node => node.Find<T>()).OfType<T>());

    /// <summary>Looks only at active ancestors, not at the object itself.</summary>
    public static Component? GetComponentOnlyInParent(this SceneObject target, Type type)
    {
        // Climbs from the parent, so the nearest match wins; an inactive ancestor is passed over
        // and the climb goes on.
        for (var node = target.Parent; node != null; node = node.Parent)
            if (node.ActiveInHierarchy && node.Components.FirstOrDefault(type.IsInstanceOfType) is { } found) return found;
        return null;
    }

    public static T? GetComponentOnlyInParent<T>(this SceneObject target) where T : class =>
        target.GetComponentOnlyInParent(typeof(T)) as T;

    /// <summary>
    /// The caller's field serves as a cache: a living component is kept, else one is looked up, and
    /// only if none is found is one added.
    /// </summary>
    public static T GetRequiredComponent<T>(this SceneObject target, ref T? component) where T : Component, new() =>
        component = component.IfAlive() ?? target.Find<T>() ?? target.Add<T>();

    public static void SetLayerRecursively(this SceneObject target, int newLayer)
    {
        foreach (var node in target.Subtree()) node.Layer = newLayer;
    }

    /// <summary>Always empty: only an editor could list a scene's inactive objects.</summary>
    public static List<Component> GetAllObjectsInScene(Type type) => [];

    public static List<T> GetAllObjectsInScene<T>() => [];
}

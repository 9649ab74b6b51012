/*
 * Keeps one shared instance for each component type and can create it on demand under a persistent
 * root object. GetSingleton returns the live instance or, if asked, makes one, while
 * RegisterInstance and UnregisterInstance keep the count that tells when the last has gone. Those
 * two must be called in pairs, once per instance.
 */
namespace Cinderclimb.InternalSingleton;

/// <summary>The register behind <see cref="SingletonComponentV2{T}"/>.</summary>
public static class ComponentSingletonBase<T> where T : Component, new()
{
    const string autocreateRooName = "AutoSingletons";

    static readonly Type typeT = typeof(T);
    static T? instanceT;
    static int globalInstanceCount;
    static bool destroySingletonCalled;
    static SceneObject? autoCreateRoot;

    static ComponentSingletonBase() => Statics.Track(typeof(ComponentSingletonBase<T>));

    public static SceneObject AutocreateRoot => autoCreateRoot =
        autoCreateRoot.IfAlive() ?? Scenes.Find(autocreateRooName) ?? new SceneObject(autocreateRooName) { Persistent = true };

    public static T? GetSingleton(bool autoCreate)
    {
        if (instanceT.IsAlive()) return instanceT;
        // After the last registered instance has gone, destroySingletonCalled blocks creation, so
        // late callers get null and not a new object.
        if (!autoCreate || destroySingletonCalled) return instanceT = null;
        CustomDebug.LogWarning($"Create singleton : {typeT.Name}");
        return instanceT = new SceneObject(typeT.Name, AutocreateRoot).Add<T>();
    }

    public static void RegisterInstance(T instance)
    {
        // A second instance is counted but doesn't replace the first.
        if (++globalInstanceCount > 1) CustomDebug.LogWarning($"More than one instance of {typeT.Name} has started");
        else instanceT = instance;
    }

    public static void UnregisterInstance()
    {
        if (globalInstanceCount <= 0) CustomDebug.LogWarning($"More than one instance of {typeT.Name} was destroyed");
        else if (--globalInstanceCount == 0) (destroySingletonCalled, instanceT) = (true, null);
    }
}

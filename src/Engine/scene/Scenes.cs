namespace Cinderclimb.Engine;

/// <summary>The loaded scene: its root objects, searches through it, and the loading of the next.</summary>
public static class Scenes
{
    static IReadOnlyList<Action>? builders;
    static int? requested;

    internal static List<SceneObject> RootList => field ??= [];
    static Queue<EngineObject> Marked => field ??= [];

    public static IReadOnlyList<SceneObject> Roots => RootList;
    public static int CurrentIndex { get; private set; }

    /// <summary>Every object that is not destroyed, active or not.</summary>
    public static int ObjectCount { get; internal set; }

    /// <summary>At the start of the next frame, replaces all but the persistent objects by a scene's.</summary>
    public static void Load(int index) => requested = index;

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => Active().Find(found => found.Name == name);

    /// <summary>The active objects with a tag. Walks the whole scene; not for per-frame use.</summary>
    public static List<SceneObject> FindTagged(string tag) => Active().FindAll(found => found.Tag == tag);

    /// <summary>The components of a type on active objects. Walks the whole scene; not for per-frame use.</summary>
    public static List<T> FindAll<T>() where T : class => [.. Active().SelectMany(found => found.Components).OfType<T>()];

    public static T? FindFirst<T>() where T : class => FindAll<T>().FirstOrDefault();

    internal static void Start(IReadOnlyList<Action> scenes)
    {
        builders = scenes;
        if (scenes.Count > 0) Load(0);
        LoadRequested();
    }

    internal static void LoadRequested()
    {
        if (requested is not { } index) return;
        requested = null;
        foreach (var root in RootList.FindAll(root => !root.Persistent)) root.DestroyNow();
        CurrentIndex = index;
        Build(index);
    }

    internal static void MarkForDestruction(EngineObject target) => Marked.Enqueue(target);

    internal static void DestroyMarked()
    {
        while (Marked.TryDequeue(out var target))
        {
            (target as SceneObject)?.DestroyNow();
            (target as Component)?.DestroyNow();
        }
    }

    static void Build(int index) => EngineLog.Guard(() => builders![index]());

    static List<SceneObject> Active()
    {
        var found = new List<SceneObject>();
        Collect(RootList);
        return found;

        void Collect(IReadOnlyList<SceneObject> objects)
        {
            for (int i = 0; i < objects.Count; i++)
            {
                if (!objects[i].ActiveInHierarchy) continue;
                found.Add(objects[i]);
                Collect(objects[i].Children);
            }
        }
    }
}

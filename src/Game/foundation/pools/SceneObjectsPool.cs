namespace Cinderclimb;

/// <summary>The pool of every maze element and effect, keyed by template name: last in, first out.</summary>
public sealed class SceneObjectsPool : SingletonV2<SceneObjectsPool>
{
    /// <summary>What is handed out, each with its place in the order of handing out.</summary>
    readonly Dictionary<SceneObject, long> objectsOutsidePool = new(1000);

    readonly Dictionary<string, Stack<SceneObject>> objectsPool = new(20);
    readonly Dictionary<string, Template> objectsTemplates = new(20);
    long handedOut;

    /// <summary>The inactive parent of everything parked.</summary>
    public SceneObject poolObjectTransform => field ??= new SceneObject("pool", Owner) { Active = false };

    public int OutstandingCount => objectsOutsidePool.Count;

    public IEnumerable<SceneObject> ParkedObjects => objectsPool.Values.SelectMany(parked => parked);

    /// <summary>Parks new copies in place of any that were parked under the template's name.</summary>
    public void PreloadGameObjects(Template template, int count)
    {
        var copies = new Stack<SceneObject>(2 * count);
        for (int i = 0; i < count; i++) copies.Push(template.Instantiate(poolObjectTransform));
        objectsPool[template.Name] = copies;
        objectsTemplates[template.Name] = template;
    }

    /// <summary>A parked copy, inactive until it is given another parent, or else a new one at the root of the scene.</summary>
    public SceneObject GetGameObjectFromPool(Template template)
    {
        if (!Parked(template.Name).TryPop(out var taken))
        {
            objectsTemplates.TryAdd(template.Name, template);
            taken = objectsTemplates[template.Name].Instantiate();
        }
        objectsOutsidePool[taken] = handedOut++;
        return taken;
    }

    /// <summary>Parks an object under its name, unless it is parked already.</summary>
    public void AddGameObject(SceneObject returned)
    {
        bool wasOutside = objectsOutsidePool.Remove(returned);
        if (returned.IsDestroyed || !wasOutside && returned.Parent == poolObjectTransform) return;
        returned.SetParent(poolObjectTransform, keepWorldPose: false);
        Parked(returned.Name).Push(returned);
    }

    /// <summary>Gives back every level object that is out, the newest first, and forgets whatever else is.</summary>
    public void ReturnAllObjects()
    {
        foreach (var (outside, _) in objectsOutsidePool.OrderByDescending(entry => entry.Value).ToArray())
            if (outside.IsAlive() && objectsTemplates.ContainsKey(outside.Name))
                outside.Find<GameSuperObject>()?.RemoveWithEffect(false);
        objectsOutsidePool.Clear();
    }

    Stack<SceneObject> Parked(string key) => objectsPool.TryGetValue(key, out var parked) ? parked : objectsPool[key] = new();
}

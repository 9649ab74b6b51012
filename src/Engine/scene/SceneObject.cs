namespace Cinderclimb.Engine;

/// <summary>A node of the scene: a name, a pose, children and components.</summary>
public partial class SceneObject : EngineObject
{
    readonly List<Component> components = [];

    /// <summary>A new, active object at the origin of its parent, or at the root of the scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
        world = ParentWorld;
        Scenes.ObjectCount++;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The template that it is a copy of; none for a part of a copy, or for what was put together by hand.</summary>
    public Template? Origin { get; internal set; }

    /// <summary>The physics layer, 0 to 31. Set it before the object's colliders are first active.</summary>
    public int Layer { get; set; }

    /// <summary>A persistent root object outlives scene loads, with everything below it.</summary>
    public bool Persistent { get; set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>On an active object the component is created and enabled before this returns.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields were set in its initialiser.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.CreateIfDue();
        component.UpdateRunning();
        return component;
    }

    /// <summary>The first component of a type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>The first component of a type on this object or, depth first, below it; active or not.</summary>
    public T? FindBelow<T>() where T : class
    {
        var match = Find<T>();
        for (int i = 0; match == null && i < children.Count; i++) match = children[i].FindBelow<T>();
        return match;
    }

    /// <summary>The first component of a type on this object or its ancestors.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Destroys the object and all below it before this frame is drawn. Until then it is alive.</summary>
    public void Destroy() => Scenes.MarkForDestruction(this);

    public override string ToString() => $"{Parent}/{Name}";

    internal void Detach(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        foreach (var component in components.ToArray()) component.DestroyNow();
        while (children.Count > 0) children[^1].DestroyNow();
        LeaveSiblings();
        IsDestroyed = true;
        Scenes.ObjectCount--;
    }
}

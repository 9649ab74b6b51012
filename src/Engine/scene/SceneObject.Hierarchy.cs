namespace Cinderclimb.Engine;

public partial class SceneObject
{
    readonly List<SceneObject> children = [];

    /// <summary>The components that activation changes are about to notify; nested changes stack on top.</summary>
    static List<Component> Affected => field ??= [];

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch. It runs only while all its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (IsDestroyed) return;
            field = value;
            UpdateActivation();
        }
    } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The place among the parent's children; on a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            LeaveSiblings();
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    List<SceneObject> Siblings => Parent?.children ?? Scenes.RootList;

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its world pose or else its local one.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        ObjectDisposedException.ThrowIf(parent is { IsDestroyed: true }, parent!);
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{this} can't go below itself");

        var pose = WorldPose;
        LeaveSiblings();
        Parent = parent;
        Siblings.Add(this);
        if (keepWorldPose) Assume(pose);
        UpdateWorld();
        UpdateActivation();
    }

    /// <summary>True for the object itself and for anything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This object and all below it, parents first. Allocates; not for per-frame use.</summary>
    public IEnumerable<SceneObject> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    void LeaveSiblings()
    {
        // The pool hands out its newest child and the maze gives up its oldest, so look from both ends.
        var siblings = Siblings;
        for (int front = 0, back = siblings.Count - 1; front <= back; front++, back--)
        {
            if (siblings[back] != this && siblings[front] != this) continue;
            siblings.RemoveAt(siblings[back] == this ? back : front);
            return;
        }
    }

    void UpdateActivation()
    {
        var affected = Affected;
        int start = affected.Count;
        // The whole subtree switches before any hook runs, so a hook may start routines on its children.
        Switch(affected);
        int end = affected.Count;
        for (int i = start; i < end; i++) affected[i].CreateIfDue();
        for (int i = start; i < end; i++) affected[i].UpdateRunning();
        affected.RemoveRange(start, end - start);
    }

    void Switch(List<Component> affected)
    {
        bool active = Active && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy) return;
        ActiveInHierarchy = active;
        Glide.Cut();
        foreach (var component in components)
        {
            if (!active) component.StopAllRoutines();
            affected.Add(component);
        }
        foreach (var child in children) child.Switch(affected);
    }
}

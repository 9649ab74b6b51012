/*
 * Records each hook a component receives as "owner hook" in a list shared with the test, then runs
 * the action the test attached to that hook. Without a list it records nothing and just runs the
 * actions.
 */
namespace Cinderclimb.Tests;

/// <summary>A component that writes down the hooks it gets, and runs what a test hands it.</summary>
sealed class Probe(List<string>? calls = null) : Component
{
    public Action? Created { get; init; }
    /// <summary>
    /// Can be set after construction, so that an action can refer to the probe or its owner.
    /// </summary>
    public Action? EachStep { get; set; }
    public Action? EachFrame { get; set; }

    protected override void OnCreated() => Note("created", Created);
    protected override void OnEnabled() => Note("enabled");
    protected override void OnFirstFrame() => Note("first");
    protected override void OnPhysicsStep() => Note("step", EachStep);
    protected override void OnContactBegan(Collider other) => Note($"meets {other.Owner.Name}");
    protected override void OnContactEnded(Collider other) => Note($"leaves {other.Owner.Name}");
    protected override void OnFrame() => Note("frame", EachFrame);
    protected override void OnLayout() => Note("layout");
    protected override void OnDisabled() => Note("disabled");
    protected override void OnDestroyed() => Note("destroyed");

    void Note(string hook, Action? then = null)
    {
        // Noted before the action runs, so a hook that throws or destroys its owner still leaves
        // its line.
        calls?.Add($"{Owner.Name} {hook}");
        then?.Invoke();
    }
}

namespace Cinderclimb.Engine;

/// <summary>A behaviour on a scene object. The engine calls the hooks that a subclass overrides.</summary>
public abstract class Component : EngineObject
{
    bool created;

    /// <summary>The object that carries this component; set before any hook runs.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created) UpdateRunning();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; set; }
    internal int RoutineGeneration { get; private set; }
    internal HookSlots Slots;

    /// <summary>Runs the steps at once up to their first wait. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    public void Invoke(Action action, float delay) => Invocations.Add(this, action, delay, period: 0);

    public void InvokeRepeating(Action action, float delay, float period) => Invocations.Add(this, action, delay, period);

    /// <summary>Takes this component, not its object, away before the frame is drawn.</summary>
    public void Remove() => Scenes.MarkForDestruction(this);

    /// <summary>Once, when the object is first active, with all its template's fields set; parents before children.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time it starts running; the first time after <see cref="OnCreated"/> of its whole template.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first per-frame or physics hook and before it is first drawn.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }
    protected internal virtual void OnContactBegan(Collider other) { }
    protected internal virtual void OnContactEnded(Collider other) { }
    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, after all hooks and routines that move things.</summary>
    protected internal virtual void OnLayout() { }

    /// <summary>The size of its <see cref="UiRect"/> changed.</summary>
    protected internal virtual void OnResized() { }

    /// <summary>The immediate-mode pass; see <see cref="Gui"/>.</summary>
    protected internal virtual void OnGui() { }

    protected internal virtual void OnFocusChanged(bool focused) { }
    protected internal virtual void OnPauseChanged(bool paused) { }
    protected internal virtual void OnQuitting() { }
    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    internal void CreateIfDue()
    {
        if (created || IsDestroyed || !Owner.ActiveInHierarchy) return;
        created = true;
        Hooks.Call(this, static component => component.OnCreated());
    }

    internal void UpdateRunning()
    {
        bool running = created && Enabled && !IsDestroyed && Owner.ActiveInHierarchy;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running)
        {
            Hooks.Join(this);
            Hooks.Call(this, static component => component.OnEnabled());
        }
        else
        {
            Hooks.Leave(this);
            Hooks.Call(this, static component => component.OnDisabled());
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Enabled = false;
        if (created) Hooks.Call(this, static component => component.OnDestroyed());
        IsDestroyed = true;
        StopAllRoutines();
        Owner.Detach(this);
    }
}

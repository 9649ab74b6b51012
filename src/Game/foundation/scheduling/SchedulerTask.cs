namespace Cinderclimb;

/// <summary>One action of the <see cref="Scheduler"/>. It runs only while its target is alive.</summary>
public sealed class SchedulerTask(EngineObject? pTarget, Action? pName, float pInterval, bool pAutoremove = false)
{
    public EngineObject? Target { get; } = pTarget;
    public Action? Method { get; } = pName;
    public float Interval { get; set; } = pInterval;
    public float Elapsed { get; set; }
    public bool Autoremove { get; } = pAutoremove;
    public bool Paused { get; set; }

    public float GetRemainingTime() => MathF.Max(0, MathF.Min(Interval - Elapsed, Interval));

    public void Tick(float dt)
    {
        if (!Target.IsAlive() || Method == null || Paused) return;
        Elapsed += dt;
        if (Elapsed < Interval) return;
        Elapsed -= Interval;
        // Before the call, so that an action which throws doesn't come round again.
        if (Autoremove) Scheduler.Instance.UnscheduleTask(this);
        Method();
    }
}

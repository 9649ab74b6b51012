namespace Cinderclimb.Engine;

/// <summary>A running step routine. It ends with its last step, or when its object is deactivated or destroyed.</summary>
public sealed class Routine
{
    readonly Component host;
    readonly int generation;
    IEnumerator<Wait> steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    long waitingSince;
    double due;
    bool stopped;

    Routine(Component host, IEnumerator<Wait> steps) =>
        (this.host, this.steps, generation) = (host, steps, host.RoutineGeneration);

    static List<Routine> Running => field ??= [];

    public static int RunningCount => Running.Count(routine => !routine.IsDone);
    public bool IsDone => stopped || generation != host.RoutineGeneration;

    public void Stop() => stopped = true;

    internal static Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps) { stopped = host.IsDestroyed || !host.Owner.ActiveInHierarchy };
        if (routine.stopped) return routine;
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void ResumeDue()
    {
        var running = Running;
        running.RemoveAll(static routine => routine.IsDone);
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].IsDue()) running[i].Resume();
    }

    internal static void ResumeAtEndOfFrame()
    {
        var running = Running;
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].wait.Kind == Wait.Kinds.EndOfFrame) running[i].Resume();
    }

    bool IsDue() => !IsDone && Clock.Frame > waitingSince && wait.Kind switch
    {
        Wait.Kinds.Seconds => Clock.Time + Clock.Tolerance >= due,
        Wait.Kinds.RealSeconds => Clock.UnscaledTime + Clock.Tolerance >= due,
        Wait.Kinds.EndOfFrame => false,
        _ => true,
    };

    void Resume()
    {
        try
        {
            if (IsDone || wait.Subject is Func<bool> condition && !condition()) return;
            while (!IsDone)
            {
                if (!steps.MoveNext())
                {
                    if (callers is { Count: > 0 }) steps = callers.Pop();
                    else stopped = true;
                }
                else if (steps.Current.Subject is IEnumerator<Wait> inner)
                {
                    (callers ??= []).Push(steps);
                    steps = inner;
                }
                else
                {
                    (wait, waitingSince) = (steps.Current, Clock.Frame);
                    due = wait.Duration + (wait.Kind == Wait.Kinds.RealSeconds ? Clock.UnscaledTime : Clock.Time);
                    return;
                }
            }
        }
        catch (Exception fault)
        {
            stopped = true;
            EngineLog.Exception(fault);
        }
    }
}

namespace Cinderclimb;

/// <summary>Runs background steps on a persistent object of its own, and calls back when they are done.</summary>
public static class AsyncOperationExtension
{
    static AsyncOperationBehaviour? host;

    static List<Routine> allRoutines => field ??= [];

    /// <summary>Waits for a web request or another loading operation.</summary>
    public static Routine StartRoutine(this IPendingOperation operation, Action? finished) =>
        Start(Until(() => operation.IsDone, finished));

    /// <summary>Advances the iterator by one step a frame, whatever it yields.</summary>
    public static Routine StartRoutine(this System.Collections.IEnumerator iterator, Action? finished) =>
        Start(Until(() => !iterator.MoveNext(), finished));

    /// <summary>Calls back once this frame has been drawn.</summary>
    public static Routine AtEndOfFrame(Action finished) => Start(After(Wait.EndOfFrame, finished));

    public static void StopRoutine(Routine routine)
    {
        if (host.IsAlive() && allRoutines.Remove(routine)) routine.Stop();
    }

    static Routine Start(IEnumerator<Wait> steps)
    {
        host = host.IfAlive()
            ?? new SceneObject(nameof(AsyncOperationBehaviour)) { Persistent = true }.Add<AsyncOperationBehaviour>();
        var routine = host.StartRoutine(steps);
        allRoutines.RemoveAll(earlier => earlier.IsDone);
        allRoutines.Add(routine);
        return routine;
    }

    static IEnumerator<Wait> After(Wait wait, Action finished)
    {
        yield return wait;
        finished();
    }

    static IEnumerator<Wait> Until(Func<bool> done, Action? finished)
    {
        while (!done()) yield return Wait.NextFrame;
        finished?.Invoke();
    }
}

/// <summary>Hosts the routines of <see cref="AsyncOperationExtension"/>.</summary>
public sealed class AsyncOperationBehaviour : Component;

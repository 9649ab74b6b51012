namespace Cinderclimb;

/// <summary>Runs actions after a delay or at an interval of scaled frame time.</summary>
public sealed class Scheduler : SingletonComponentV2<Scheduler>
{
    readonly List<SchedulerTask> mSchedulers = [], addList = [], removeList = [];

    protected override void OnFrame()
    {
        // Only here does the ticked list change, so a task may schedule and unschedule freely.
        mSchedulers.AddRange(addList);
        addList.Clear();
        foreach (var task in removeList) mSchedulers.Remove(task);
        removeList.Clear();
        foreach (var task in mSchedulers) task.Tick(Clock.DeltaTime);
    }

    /// <summary>Repeats an action; one that is scheduled already starts over with the new interval.</summary>
    public void ScheduleMethod(EngineObject target, Action selector, float pInterval = 0)
    {
        // A task on its way out would take the new request with it.
        var existing = Matching(target, selector).FindAll(task => !removeList.Contains(task));
        foreach (var task in existing)
        {
            CustomDebug.Log($"Scheduler: update interval for mathod {selector} from: {task.Interval} to: {pInterval}");
            (task.Interval, task.Elapsed) = (pInterval, 0);
        }
        if (existing.Count == 0) addList.Add(new SchedulerTask(target, selector, pInterval));
    }

    public SchedulerTask CallMethodWithDelay(EngineObject target, Action selector, float delay)
    {
        var task = new SchedulerTask(target, selector, delay, pAutoremove: true);
        addList.Add(task);
        return task;
    }

    public void UnscheduleTask(SchedulerTask unTask) => removeList.Add(unTask);
    public void UnscheduleMethod(EngineObject target, Action selector) => removeList.AddRange(Matching(target, selector));
    public void UnscheduleAllMethodForTarget(EngineObject target) => removeList.AddRange(Matching(target));
    public void PauseMethod(EngineObject target, Action selector) => SetPaused(Matching(target, selector), true);
    public void UnpauseMethod(EngineObject target, Action selector) => SetPaused(Matching(target, selector), false);
    public void PauseAllMethodForTarget(EngineObject target) => SetPaused(Matching(target), true);
    public void UnpauseAllMethodForTarget(EngineObject target) => SetPaused(Matching(target), false);

    static void SetPaused(List<SchedulerTask> tasks, bool paused) => tasks.ForEach(task => task.Paused = paused);

    List<SchedulerTask> Matching(EngineObject target, Action? selector = null) =>
        [.. mSchedulers.Concat(addList).Where(task => task.Target == target && (selector == null || task.Method == selector))];
}

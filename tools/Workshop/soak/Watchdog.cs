using System.Diagnostics;

namespace Cinderclimb.Workshop;

/// <summary>Notices a frame that never ends.</summary>
static class Watchdog
{
    /// <summary>A loop shows in the processor time, which a busy machine doesn't stretch; a deadlock only on the clock.</summary>
    static readonly TimeSpan LongestWork = TimeSpan.FromSeconds(20), LongestWait = TimeSpan.FromMinutes(5);

    static long beats;

    public static void Beat() => Interlocked.Increment(ref beats);

    /// <param name="onHang">Runs on another thread, and can only end the process.</param>
    public static void Start(Action onHang) => new Thread(() =>
    {
        var (seen, workThen, timeThen) = (-1L, TimeSpan.Zero, 0L);
        for (; ; Thread.Sleep(500))
        {
            var (count, work) = (Interlocked.Read(ref beats), Environment.CpuUsage.TotalTime);
            if (count != seen) (seen, workThen, timeThen) = (count, work, Stopwatch.GetTimestamp());
            else if (work - workThen > LongestWork || Stopwatch.GetElapsedTime(timeThen) > LongestWait) onHang();
        }
    })
    { IsBackground = true }.Start();
}

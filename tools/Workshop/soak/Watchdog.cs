namespace Cinderclimb.Workshop;

/// <summary>Notices a frame that never ends. It goes by processor time, so a busy machine can't set it off.</summary>
static class Watchdog
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    static long beats;

    public static void Beat() => Interlocked.Increment(ref beats);

    /// <param name="onHang">Runs on another thread, and can only end the process.</param>
    public static void Start(Action onHang) => new Thread(() =>
    {
        var (seen, since) = (-1L, TimeSpan.Zero);
        for (; ; Thread.Sleep(500))
        {
            var (count, now) = (Interlocked.Read(ref beats), Environment.CpuUsage.TotalTime);
            if (count != seen) (seen, since) = (count, now);
            else if (now - since > Patience) onHang();
        }
    })
    { IsBackground = true }.Start();
}

namespace Cinderclimb.Engine;

/// <summary>Delayed and repeating calls on scaled time. They outlast deactivation and end with their component.</summary>
static class Invocations
{
    sealed class Call(Component host, Action action, float period)
    {
        public readonly Component Host = host;
        public readonly Action Action = action;
        public readonly float Period = period;
        public double Due;
        public bool Ended;
    }

    static List<Call> Pending => field ??= [];

    public static void Add(Component host, Action action, float delay, float period) =>
        Pending.Add(new Call(host, action, period) { Due = Clock.Time + delay });

    public static void RunDue()
    {
        var pending = Pending;
        pending.RemoveAll(static call => call.Ended || call.Host.IsDestroyed);
        for (int i = 0, count = pending.Count; i < count; i++)
        {
            var call = pending[i];
            if (call.Due > Clock.Time + Clock.Tolerance) continue;
            call.Ended = call.Period <= 0;
            call.Due = Math.Max(call.Due + call.Period, Clock.Time);
            EngineLog.Guard(call.Action);
        }
    }
}

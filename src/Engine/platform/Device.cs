namespace Cinderclimb.Engine;

/// <summary>Questions about the machine that the game runs on.</summary>
public static class Device
{
    static Queue<Action<AdvertisingId>> IdRequests => field ??= [];
    static DeviceProfile Profile => App.Host.Device;

    public static int ProcessorCount => Profile.ProcessorCount;
    public static int ProcessorMegahertz => Profile.ProcessorMegahertz;
    public static int MemoryMegabytes => Profile.MemoryMegabytes;

    /// <summary>The answer comes at the start of the next frame.</summary>
    public static void RequestAdvertisingId(Action<AdvertisingId> answer) => IdRequests.Enqueue(answer);

    internal static void AnswerRequests()
    {
        for (int count = IdRequests.Count; count > 0; count--)
            EngineLog.Guard(static () => IdRequests.Dequeue()(Profile.AdvertisingId()));
    }
}

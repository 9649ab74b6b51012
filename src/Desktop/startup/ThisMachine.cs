namespace Cinderclimb.Desktop;

/// <summary>Describes the computer to the engine. A computer has no advertising identifier.</summary>
static class ThisMachine
{
    public static DeviceProfile Describe() => new()
    {
        ProcessorCount = Environment.ProcessorCount,
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
    };
}

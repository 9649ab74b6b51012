/// <summary>Sorts the device by its power. In the global namespace, apart from the publishing SDK's device record.</summary>
public static class DeviceInfo
{
    public const int LIMIT_PROCESSOR_MHZ = 1400, LIMIT_RAM_MB = 1000, LIMIT_PROCESSOR_CORES = 4;

    public enum PerformanceClass { TooLow, iPhone4, iPhone4S, iPad3, iPad4, iPhone5, High }

    public static string UUID => App.DeviceId;

    public static PerformanceClass CurrentClass =>
        Device.ProcessorMegahertz >= LIMIT_PROCESSOR_MHZ
        && Device.MemoryMegabytes >= LIMIT_RAM_MB
        && Device.ProcessorCount >= LIMIT_PROCESSOR_CORES
            ? PerformanceClass.High
            : PerformanceClass.TooLow;
}

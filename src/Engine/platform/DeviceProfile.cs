namespace Cinderclimb.Engine;

/// <summary>What the host knows of the machine. By default it has no advertising identifier.</summary>
public sealed record DeviceProfile
{
    public int ProcessorCount { get; init; } = 1;

    /// <summary>0 when unknown.</summary>
    public int ProcessorMegahertz { get; init; }

    public int MemoryMegabytes { get; init; }
    public Func<AdvertisingId> AdvertisingId { get; init; } = () => new("", TrackingEnabled: false);
}

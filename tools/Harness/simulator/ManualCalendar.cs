namespace Cinderclimb.Harness;

/// <summary>A device clock that moves with the simulator's frames and can be set.</summary>
public sealed class ManualCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 6, 15, 12, 0, 0, TimeSpan.Zero);
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => Now;
}

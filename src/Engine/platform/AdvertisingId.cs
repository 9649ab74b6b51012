namespace Cinderclimb.Engine;

/// <summary>The device's answer when it is asked for its advertising identifier.</summary>
public readonly record struct AdvertisingId(string? Value, bool TrackingEnabled, string Error = "");

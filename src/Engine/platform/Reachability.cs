namespace Cinderclimb.Engine;

/// <summary>The kind of network that the device is on.</summary>
public enum Reachability { NotReachable, CarrierDataNetwork, LocalAreaNetwork }

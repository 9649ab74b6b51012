namespace Cinderclimb.Harness;

/// <summary>The simulated game logged an error, or did not get where it was driven.</summary>
public sealed class SimulationException(string message) : Exception(message);

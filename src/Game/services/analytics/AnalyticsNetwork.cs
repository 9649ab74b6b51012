namespace Cinderclimb;

/// <summary>Where an analytics event goes. The last has no sender.</summary>
[Flags]
public enum AnalyticsNetwork { Undefined = 0, AppsFlyer = 1, Tenjin = 2, Engine = 4, Facebook = 8, Tapjoy = 16, Firebase = 32 }

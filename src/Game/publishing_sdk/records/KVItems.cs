namespace Cinderclimb;

/// <summary>The fields of an analytics event, or a player's properties.</summary>
public sealed class KVItems : Dictionary<object, object?>;

/// <summary>How much an analytics event matters.</summary>
public enum EventLevel { Level_0, Level_1, Level_2, Level_3, Level_4, Level_5, Level_6, Level_7, Level_8, Level_9, Level_10 }

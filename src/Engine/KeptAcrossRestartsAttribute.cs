namespace Cinderclimb.Engine;

/// <summary>Marks a static that holds nothing of one run of the game: a cache of unchanging data, or scratch space.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeptAcrossRestartsAttribute : Attribute;

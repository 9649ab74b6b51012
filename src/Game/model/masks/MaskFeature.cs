namespace Cinderclimb;

/// <summary>The rules of a run that a mask can change.</summary>
public enum MaskFeatureType : byte
{
    None, MoreCoins, MoreAddicts, MoreFreezes, MoreMagnets, MoreBoosters, MoreBonusSections, NoSnakes, NoMonkeys,
}

/// <summary>One rule change of a mask; the value is a percentage for the "More" kinds.</summary>
public readonly record struct MaskFeature(MaskFeatureType type, int value);

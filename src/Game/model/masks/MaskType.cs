namespace Cinderclimb;

/// <summary>How a mask is come by. The shop lets anyone wear a <c>Free</c> one without owning it.</summary>
public enum MaskType { Default, UnlockWithLevel, UnlockWithChest, Free }

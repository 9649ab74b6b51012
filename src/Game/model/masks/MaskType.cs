namespace Cinderclimb;

/// <summary>How a mask is come by.</summary>
public enum MaskType { Default, UnlockWithLevel, UnlockWithChest }

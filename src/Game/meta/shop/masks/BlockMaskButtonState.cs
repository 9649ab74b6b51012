namespace Cinderclimb;

/// <summary>What the button on a mask's card does.</summary>
public enum BlockMaskButtonState : byte { Disabled, Select, Buy }

namespace Cinderclimb;

/// <summary>Marks the block that shows the player level. The screen that holds the block fills it.</summary>
public sealed class BlockLevelController : Component;

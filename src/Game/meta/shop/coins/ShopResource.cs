namespace Cinderclimb;

/// <summary>The offers of the coins page: coins for a video, and chests for following the game.</summary>
public enum ShopResource : byte { Video = 1, FreeChests = 2 }

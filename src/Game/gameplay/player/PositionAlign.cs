namespace Cinderclimb;

/// <summary>Where a death is shown: on what killed, on the player, a tile before what killed, or on the lava's surface.</summary>
public enum PositionAlign : byte { Stopper, Player, StopperWithShift, Lava }

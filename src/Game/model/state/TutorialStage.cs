namespace Cinderclimb;

/// <summary>The steps of the first-time tutorial in their order, each named after what the player is to do next.</summary>
public enum TutorialStage : byte
{
    Controls, Roulette, RouletteClose, ExitStage1, Shop, BuyShield, Story,
    SecondStage, UseShield, ExitStage2, Missions, ClaimReward, CloseMissions, Complete,
}

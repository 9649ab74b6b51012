namespace Cinderclimb;

/// <summary>The kinds of section that the arcade climb is assembled from. The section file holds these numbers.</summary>
public enum SectionType : byte
{
    Begin, Easy, Spikes, Bats, Cannons, Fishes, Platforms, Tramplins, Hard, Portals,
    BonusEnter, BonusRun, Snake, Tutorial, BonusPipes, Count,
}

namespace Cinderclimb;

/// <summary>How a mission's progress counts: over all runs, up to the target in one run, or exactly the target in one.</summary>
public static class MissionCounting
{
    public const int Cumulative = 0, AtLeastInOneRun = 1, ExactInOneRun = 2;
}

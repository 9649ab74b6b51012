namespace Cinderclimb;

/// <summary>One mission and the player's progress in it.</summary>
/// <param name="type">A <see cref="MissionType"/>.</param>
/// <param name="index">The step of that type, which decides the target and the reward.</param>
public readonly record struct MissionInfo(int type, int index)
{
    public int valueCurrent { get; init; }
    public int valueTarget { get; init; }
    public int reward { get; init; }

    /// <summary>One of <see cref="MissionCounting"/>.</summary>
    public int subType { get; init; }

    public bool IsComplete =>
        subType == MissionCounting.ExactInOneRun ? valueCurrent == valueTarget : valueCurrent >= valueTarget;

    internal string Key => FormattableString.Invariant($"{type}:{index}");

    /// <summary>The saved form.</summary>
    internal string Entry => FormattableString.Invariant($"{Key}:{valueCurrent}");
}

namespace Cinderclimb;

/// <summary>What a mission asks for.</summary>
public enum MissionType
{
    CompleteStage, PlayArcade, CollectDots, CollectStars, CompleteStageNoRevive, CollectAllDots, GainPoints, PlayRoulette,
}

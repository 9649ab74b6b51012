using static Cinderclimb.TutorialStage;

namespace Cinderclimb.Workshop;

/// <summary>Every step of the first-time tutorial at which the hand points at a button.</summary>
sealed class TutorialAlbum : IAlbum
{
    static readonly TutorialStage[] Steps =
        [.. Enum.GetValues<TutorialStage>().Except([Controls, UseShield, Complete])];

    public IEnumerable<Shot> Shots => Steps.Select(step => new Shot($"tutorial/{(int)step:00}-{step}".ToLowerInvariant(), setup =>
        new NewPlayer(Simulator.Boot(setup))
            .PlayUntil(() => DataManager.Instance.tutorialStage == step && NewPlayer.Pointing != null)
            .Run(0.3)));
}

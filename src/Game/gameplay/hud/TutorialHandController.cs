namespace Cinderclimb;

/// <summary>Sounds the gestures of a lesson's hand, at the moments that its animation names.</summary>
public sealed partial class TutorialHandController : Component
{
    public required AudioClip tutorSwipeSound { get; init; }
    public required AudioClip tutorDblClickSound { get; init; }

    public void PlaySwipeSound() => SoundController.instance.PlayAudioClip(tutorSwipeSound);

    public void PlayDblClickSound() => SoundController.instance.PlayAudioClip(tutorDblClickSound);
}

namespace Cinderclimb;

// The overlay of the lessons: a mask over the maze, and a hand that shows the gesture to make.
public sealed partial class GameHudController
{
    const float MaskOpacity = 0.5f, MaskFade = 0.3f, HandDelay = 0.6f;

    /// <summary>Places in <see cref="tutorialHands"/>. The four swipes come first, in the order of the lesson.</summary>
    const int SwipeHands = 4, DoubleTapHand = 4, ShieldButtonHand = 5;

    public required UiRect tutorialTransform { get; init; }
    public required UiRect tutorialMaskTransform { get; init; }
    public required IReadOnlyList<UiRect> tutorialHands { get; init; }

    /// <param name="stepIndex">The steps that are left, this one included; 0 ends the lesson.</param>
    public void ShowTutorial(int stepIndex)
    {
        foreach (var hand in tutorialHands) hand.Active = false;
        if (stepIndex == 0)
        {
            gc.touchesEnabled = true;
            if (!tutorialTransform.Active) return;
            FadeMasksFromClear(0);
            StartRoutine(DeactivateTutorial(MaskFade));
            return;
        }

        if (stepIndex == 1 && dm.tutorialStage == TutorialStage.UseShield)
            StartRoutine(ShowTutorialHand(DoubleTapHand, ShieldButtonHand));
        else if (stepIndex is > 0 and <= SwipeHands) StartRoutine(ShowTutorialHand(SwipeHands - stepIndex, -1));
        if (tutorialTransform.Active) return;
        tutorialTransform.Active = true;
        FadeMasksFromClear(MaskOpacity);
    }

    void FadeMasksFromClear(float opacity)
    {
        foreach (var mask in tutorialMaskTransform.Children)
        {
            mask.Get<UiImage>().Color = Color.Clear;
            mask.Animate().FadeTo(opacity, MaskFade, Easing.linear);
        }
    }

    IEnumerator<Wait> ShowTutorialHand(int handIndex, int handSecondIndex)
    {
        yield return Wait.Seconds(HandDelay);
        // The shield button can end its lesson before the hands have come.
        if (!tutorialTransform.Active || gc.touchesEnabled) yield break;
        tutorialHands[handIndex].Active = true;
        if (handSecondIndex >= 0) tutorialHands[handSecondIndex].Active = true;
        gc.DisableTouches(false);
    }

    IEnumerator<Wait> DeactivateTutorial(float delay)
    {
        yield return Wait.Seconds(delay);
        tutorialTransform.Active = false;
    }
}

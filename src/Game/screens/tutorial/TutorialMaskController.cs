namespace Cinderclimb;

/// <summary>The menu tutorial's overlay: it dims a screen, lifts one button above the dimming and points a hand at it.</summary>
public sealed partial class TutorialMaskController : UiComponent
{
    const float FadeTime = 0.3f, DimOpacity = 0.5f, AnimationOpacity = 0.7f;

    public required UiRect imgAnimation { get; init; }
    public required UiRect imgHand { get; init; }

    /// <summary>The fingertip, from the middle of the overlay.</summary>
    public Vector2 handPosition { set => imgHand.AnchoredPosition = value; }

    public Vector2 handWorldPosition { set => imgHand.Position = value; }
    public bool directionUp { set => imgHand.LocalAngle = value ? 0 : 180; }

    protected override void OnCreated()
    {
        imgHand.Active = false;
        imgAnimation.Get<UiImage>().Color = imgAnimation.Get<UiImage>().Color.WithAlpha(0);
    }

    protected override void OnLayout()
    {
        FollowHome();
        imgAnimation.Position = imgHand.Position;
    }

    public void FadeIn(bool fade)
    {
        // A fade-out that is still running would take the overlay away under the new step.
        StopAllRoutines();
        StartRoutine(FadeInRoutine(fade));
    }

    public IEnumerator<Wait> FadeInRoutine(bool fade)
    {
        if (fade) Fade(AnimationOpacity, DimOpacity);
        yield return Wait.Seconds(FadeTime);
        imgHand.Active = true;
        imgAnimation.SiblingIndex = int.MaxValue;
        imgHand.SiblingIndex = int.MaxValue;
    }

    /// <summary>Ends a step: the lifted button goes back where it came from, and the overlay fades away.</summary>
    public void FadeOut()
    {
        PutBack();
        Owner.SiblingIndex = int.MaxValue;
        imgHand.Active = false;
        StopAllRoutines();
        StartRoutine(FadeOutRoutine());
    }

    IEnumerator<Wait> FadeOutRoutine()
    {
        Fade(0, 0);
        yield return Wait.Seconds(FadeTime);
        Owner.Active = false;
    }

    void Fade(float animationOpacity, float dimOpacity)
    {
        imgAnimation.Animate().StopAllAnimations();
        imgAnimation.Animate().FadeTo(animationOpacity, FadeTime, Easing.linear);
        Owner.Animate().StopAllAnimations();
        Owner.Animate().FadeTo(dimOpacity, FadeTime, Easing.linear);
    }
}

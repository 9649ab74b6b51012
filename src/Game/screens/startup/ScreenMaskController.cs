namespace Cinderclimb;

/// <summary>A cover over the whole screen with an animation on it, which lifts slowly.</summary>
public sealed class ScreenMaskController : UiComponent
{
    const float FadeTime = 2, AnimationFadeTime = 1;

    public required UiRect maskAnimation { get; init; }

    public float opacity
    {
        get => Owner.Get<UiImage>().Color.A;
        set
        {
            foreach (var image in (ReadOnlySpan<UiImage>)[Owner.Get<UiImage>(), maskAnimation.Get<UiImage>()])
                image.Color = image.Color.WithAlpha(value);
        }
    }

    /// <summary>Has no effect: a mask is put up at once, through <see cref="opacity"/>.</summary>
    public void FadeIn() { }

    public void FadeOutAndDisable(bool disable)
    {
        Owner.Animate().FadeTo(0, FadeTime, Easing.linear);
        StartRoutine(FadeAnimationOut());
        if (disable) StartRoutine(Disable());
    }

    IEnumerator<Wait> FadeAnimationOut()
    {
        yield return Wait.Seconds(FadeTime - AnimationFadeTime);
        maskAnimation.Animate().FadeTo(0, AnimationFadeTime, Easing.easeIn);
    }

    IEnumerator<Wait> Disable()
    {
        yield return Wait.Seconds(FadeTime);
        Owner.Active = false;
    }
}

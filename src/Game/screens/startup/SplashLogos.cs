namespace Cinderclimb;

/// <summary>The logos of a splash screen, which fade in and out together and keep their colours.</summary>
public sealed class SplashLogos(params UiImage[] logos)
{
    /// <summary>A slow frame advances a fade by no more seconds than this, so that loading never skips one.</summary>
    const float LongestStep = 0.03f;

    const float startGameTimer = 0.3f;

    float logoAnimationTimer;

    public IEnumerator<Wait> FadeIn() => FadeTowards(startGameTimer);
    public IEnumerator<Wait> FadeOut() => FadeTowards(0);

    IEnumerator<Wait> FadeTowards(float end)
    {
        UpdateLogoOpacity();
        while (logoAnimationTimer != end)
        {
            yield return Wait.NextFrame;
            float step = MathF.Min(Clock.DeltaTime, LongestStep);
            logoAnimationTimer = Math.Clamp(end, logoAnimationTimer - step, logoAnimationTimer + step);
            UpdateLogoOpacity();
        }
    }

    void UpdateLogoOpacity()
    {
        foreach (var logo in logos) logo.Color = logo.Color.WithAlpha(logoAnimationTimer / startGameTimer);
    }
}

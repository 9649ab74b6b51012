/*
 * Freezes the run when the pause button is pressed, and lets it go on after a countdown on a plate
 * that unfolds and folds. BtnPausePressed sets gc.gamePaused, and ShowTimer clears it again as its
 * last act but one, before the sounds resume. Both public methods begin with HideTimer, which
 * stops the routine kept in showTimerRoutine. bgTimerSize must have been measured, which
 * OnFirstFrame does, before a countdown starts.
 */
namespace Cinderclimb;

// The pause, and the countdown that ends it.
public sealed partial class GameHudController
{
    /// <summary>Seconds for each move of a plate that unfolds or folds.</summary>
    const float PlateMove = 0.06f;

    const float FoldedHeight = 2;

    /// <summary>What a plate has more than its size at the height of unfolding.</summary>
    static readonly Size PlateBulge = new(-6, 8);

    /// <summary>
    /// The unfolded size. It is measured before ShowTimer first resizes the plate, since a later
    /// reading could catch it folded or bulging.
    /// </summary>
    Size bgTimerSize;
    Routine? showTimerRoutine;

    public required UiRect bgTimerTransform { get; init; }
    public required TextFieldNew lblTimer { get; init; }
    public required AudioClip timerSound { get; init; }

    public void BtnPausePressed()
    {
        // The run's own popup is on its way.
        if (gc.RunEnding) return;
        // A countdown still running would clear gamePaused under the pause screen, so it is
        // stopped first.
        HideTimer();
        gc.gamePaused = true;
        SoundController.instance.PauseAllSounds();
        GameStateController.instance.ShowPause();
    }

    public void ShowTimerAndResumeGame()
    {
        HideTimer();
        showTimerRoutine = StartRoutine(ShowTimer());
    }

    void HideTimer()
    {
        lblTimer.Owner.Active = bgTimerTransform.Active = false;
        showTimerRoutine?.Stop();
        showTimerRoutine = null;
    }

    IEnumerator<Wait> ShowTimer()
    {
        var plate = bgTimerTransform.Animate();
        var folded = bgTimerSize with { height = FoldedHeight };
        bgTimerTransform.SizeDelta = folded;
        bgTimerTransform.Active = true;
        yield return Wait.Seconds(0.1f);
        plate.ResizeTo(bgTimerSize + PlateBulge, PlateMove, Easing.linear);
        yield return Wait.Seconds(PlateMove);
        plate.ResizeTo(bgTimerSize, PlateMove, Easing.linear);

        lblTimer.Owner.Active = true;
        for (int digit = 3; digit > 0; digit--) yield return Wait.For(ShowDigit(digit));
        lblTimer.Owner.Active = false;

        GameStateController.instance.PlayPopupSound(1.4f);
        plate.ResizeTo(bgTimerSize + PlateBulge, PlateMove, Easing.linear);
        yield return Wait.Seconds(PlateMove);
        plate.ResizeTo(folded, PlateMove, Easing.linear);
        // The fold takes 0.06 seconds, so the plate rests as a line for about 0.03 before it goes.
        yield return Wait.Seconds(0.09f);
        bgTimerTransform.Active = false;
        gc.gamePaused = false;
        SoundController.instance.ResumeAllSounds();
    }

    /// <summary>
    /// One digit takes 0.03 + 0.6 + 0.17 = 0.8 seconds, so the three take about 2.4.
    /// </summary>
    IEnumerator<Wait> ShowDigit(int digit)
    {
        const float popTime = 0.03f, fadeTime = 0.17f;
        var label = lblTimer.Owner.Animate();
        // The pitch climbs towards the start: 1.8 for 3, 2.0 for 2 and 2.2 for 1.
        SoundController.instance.PlayAudioClip(timerSound, pitch: 2.4f - 0.2f * digit);
        lblTimer.text = Digits(digit);
        // The digit before has faded to 0, so the opacity has to be put back.
        lblTimer.bgColor = lblTimer.bgColor.WithAlpha(1);
        label.ScaleTo(1.1f, popTime, Easing.linear);
        yield return Wait.Seconds(popTime);
        label.ScaleTo(1, popTime, Easing.linear);
        yield return Wait.Seconds(0.6f);
        label.FadeTo(0, fadeTime, Easing.linear);
        yield return Wait.Seconds(fadeTime);
    }
}

/*
 * Plays the gates and the header as timed routines, where a wait lets the animations before it run
 * before the next step. CoverMaze lays black over the maze; ShowContent then brings up the gates,
 * fades everything away, and starts the game before it allows touches. The header waits off screen
 * where ParkHeader puts it, until ShowHeader slides it in, and HideContent sends it back behind a
 * fade. The flag headerShown ties these together: ShowHeader acts only while it is false.
 */
namespace Cinderclimb;

// The gates that open every run, and the header's coming and going.
public sealed partial class GameHudController
{
    const float CoverFade = 0.6f;

    /// <summary>Seconds for the long slide, and for the way between the overshoot and the place.</summary>
    const float SlideTime = 0.15f, SettleTime = 0.05f;

    /// <summary>
    /// Each slide in goes 6 units too far and settles back: the header's y runs 60, -6, 0, and the
    /// shield button's -50, 62, 56.
    /// </summary>
    static readonly Vector2 HeaderAway = new(0, 60), HeaderOvershoot = new(0, -6), HeaderInPlace = new(0, 0);
    static readonly Vector2 ShieldAway = new(21, -50), ShieldOvershoot = new(21, 62), ShieldInPlace = new(21, 56);

    public required UiImage imgHubBackground { get; init; }
    public required UiImage gates { get; init; }
    public required UiImage torch_1 { get; init; }
    public required UiImage torch_2 { get; init; }
    public required AudioClip startAudio { get; init; }
    public required UiRect blockTopTransform { get; init; }
    public required UiRect btnPause { get; init; }
    public required UiRect blockCoins { get; init; }

    public bool headerShown { get; private set; }

    public void ShowHeader()
    {
        if (headerShown) return;
        gates.Owner.Active = false;
        // Set before the routine starts, so that a second call during the slide does nothing.
        headerShown = true;
        StartRoutine(ShowTopContent());
    }

    void ParkHeader()
    {
        // An animation still running would carry the header or the button off its parked place
        // again.
        blockTopTransform.Animate().StopAllAnimations();
        btnShield.Animate().StopAllAnimations();
        (blockTopTransform.AnchoredPosition, btnShield.AnchoredPosition) = (HeaderAway, ShieldAway);
        headerShown = false;
    }

    void CoverMaze()
    {
        imgHubBackground.Owner.Active = true;
        imgHubBackground.Color = Color.Black;
        // The fade in ShowContent ends at an alpha of 0, so the arcade's gates have to be made
        // opaque again.
        gates.Color = torch_1.Color = torch_2.Color = IsArcade ? gates.Color.WithAlpha(1) : gc.activeColor;
        if (!IsArcade) HideGates();
    }

    void HideGates()
    {
        gates.Owner.Active = false;
        // ShowContent scales the gates up to 1, and this gives it zero to start from.
        gates.Owner.LocalScale = Vector2.Zero;
    }

    IEnumerator<Wait> ShowContent()
    {
        yield return Wait.Seconds(0.3f);
        SoundController.instance.PlayAudioClip(startAudio);
        gates.Owner.Active = true;
        gates.Owner.Animate().ScaleTo(1, 0.3f, Easing.linear);
        // This is shorter than the scaling, so the fade begins while the gates still have 0.1
        // seconds to grow.
        yield return Wait.Seconds(0.2f);

        foreach (var image in new[] { imgHubBackground, gates, torch_1, torch_2 })
            image.Owner.Animate().FadeTo(0, CoverFade, Easing.linear);
        yield return Wait.Seconds(CoverFade);

        gates.Owner.Active = imgHubBackground.Owner.Active = false;
        // The fade has left the cover clear. It gets its black back only once it is inactive, or
        // it would hide the maze again.
        imgHubBackground.Color = Color.Black;
        gc.ActivateGame();
        yield return Wait.Seconds(1);

        gc.CloseGates();
        // Touches come last, a second after the game was activated and once the gates have been
        // told to close.
        GameStateController.instance.touchesEnabled = true;
    }

    IEnumerator<Wait> ShowTopContent()
    {
        bool freePlay = dm.tutorialComplete && !dm.showTutorial;
        // The tutorial's shield stage shows the button too, though pause and coins stay hidden
        // then.
        bool withShield = freePlay || dm.tutorialStage == TutorialStage.UseShield;
        btnPause.Active = blockCoins.Active = freePlay;

        blockTopTransform.Animate().MoveTo(HeaderOvershoot, SlideTime, Easing.linear);
        // Without this move the button stays at exactly ShieldAway, which is how HideContent can
        // tell that it was never shown.
        if (withShield) btnShield.Animate().MoveTo(ShieldOvershoot, SlideTime, Easing.linear);
        yield return Wait.Seconds(SlideTime);

        blockTopTransform.Animate().MoveTo(HeaderInPlace, SettleTime, Easing.easeIn);
        if (withShield) btnShield.Animate().MoveTo(ShieldInPlace, SettleTime, Easing.linear);
    }

    IEnumerator<Wait> HideContent()
    {
        blockTopTransform.Animate().MoveTo(HeaderOvershoot, SettleTime, Easing.linear);
        // A button that the tutorial kept away doesn't look in just to leave.
        if (btnShield.AnchoredPosition != ShieldAway) btnShield.Animate().MoveTo(ShieldOvershoot, SettleTime, Easing.linear);
        yield return Wait.Seconds(SettleTime);

        blockTopTransform.Animate().MoveTo(HeaderAway, SlideTime, Easing.easeIn);
        btnShield.Animate().MoveTo(ShieldAway, SlideTime, Easing.linear);
        imgHubBackground.Owner.Animate().FadeTo(1, SlideTime, Easing.linear);
        headerShown = false;
    }
}

/*
 * Runs the title screen from the consent request to the zoom into the game. OnFirstFrame covers
 * the screen and asks for consent; the answer arrives in PrivacyPluginResponseCallback, which
 * starts the services and then the logo and clouds. ShowLogo lifts the mask and brings in the
 * music and hint. A tap goes to OpenScoreScreen, which stops that sequence, zooms in and chooses
 * the next game state.
 */
namespace Cinderclimb;

/// <summary>The title screen: asks for consent, starts the services, shows the logo, and zooms in on a tap.</summary>
public sealed partial class MainMenuController : UiComponent
{
    const string AnimateTrigger = "animate";
    const float LogoDelay = 0.1f, LogoTime = 2, MusicFadeIn = 2, MusicFadeOut = 0.7f;
    const float RecoilScale = 0.9f, RecoilTime = 0.2f, ZoomScale = 60, ZoomTime = 0.5f;

    /// <summary>The services are started once in a process, however often consent answers.</summary>
    static bool skipCallback;

    /// <summary>
    /// Kept so that a tap can stop the sequence at whatever step it has reached.
    /// </summary>
    Routine? showingLogo;

    public required ScreenMaskController mask { get; init; }
    public required UiRect logo { get; init; }
    public required UiRect tapToPlay { get; init; }

    /// <summary>An unseen button over the whole screen.</summary>
    public required UiRect btnTap { get; init; }

    public required AudioClip bgMusic { get; init; }

    static GameStateController Manager => GameStateController.instance;
    static DataManager dm => DataManager.Instance;

    protected override void OnFirstFrame()
    {
        logo.Active = tapToPlay.Active = btnTap.Active = false;
        mask.Owner.Active = true;
        mask.opacity = 1;
        StartRoutine(AskForConsent());
    }

    public void PrivacyPluginResponseCallback(PrivacyPluginResponse response)
    {
        if (skipCallback) return;
        skipCallback = true;
        dm.InitServices();
        StartGame();
    }

    public void OpenScoreScreen()
    {
        // Input is locked before anything else, so that a second tap can't start another zoom.
        Manager.touchesEnabled = false;
        // After an early tap the music and the hint must not come after all.
        showingLogo?.Stop();
        Manager.PlayFadeSound(1);
        tapToPlay.Active = false;
        // The screen first shrinks to 0.9 as a recoil; the routine passed along then does the
        // zoom.
        Owner.Animate().ScaleTo(RecoilScale, RecoilTime, Easing.easeOut, ScaleUpAndOpenScoreScreen());
        MusicController.instance.FadeMusicOut(MusicFadeOut);
    }

    public IEnumerator<Wait> ScaleDown()
    {
        yield return Wait.NextFrame;
        Owner.Animate().ScaleTo(1, ZoomTime, Easing.easeInOut);
    }

    IEnumerator<Wait> AskForConsent()
    {
        yield return Wait.NextFrame;
        GDPR.Initialize(PrivacyPluginResponseCallback);
    }

    void StartGame()
    {
        Manager.touchesEnabled = true;
        StartShowingLogo();
        MakeClouds();
    }

    void StartShowingLogo() => showingLogo = StartRoutine(ShowLogo());

    IEnumerator<Wait> ShowLogo()
    {
        yield return Wait.Seconds(LogoDelay);
        // The tap area wakes together with the logo, well before the hint, so a tap can arrive
        // while this routine is still running.
        logo.Active = btnTap.Active = true;
        SoundController.instance.PlayAudioClip(logo, -1);
        logo.Get<FrameAnimator>().SetTrigger(AnimateTrigger);
        yield return Wait.Seconds(LogoTime);

        mask.FadeOutAndDisable(true);
        MusicController.instance.FadeAudioClipIn(bgMusic, MusicFadeIn, 0);
        // The mask switches its owner off when its 2 s fade is over, and that is the signal waited
        // for here. The hint therefore appears about 4.1 s after the start.
        yield return Wait.Until(() => !mask.Owner.Active);

        tapToPlay.Active = true;
        tapToPlay.Get<FrameAnimator>().SetTrigger(AnimateTrigger);
    }

    IEnumerator<Wait> ScaleUpAndOpenScoreScreen()
    {
        yield return Wait.NextFrame;
        Owner.Animate().ScaleTo(ZoomScale, ZoomTime, Easing.easeInOut);
        // Starting the scaling doesn't hold up this routine, so it waits for the same time before
        // changing the state.
        yield return Wait.Seconds(ZoomTime);

        dm.gamePlayed = false;
        // Only a player still at the Controls step goes straight into the first stage; at other
        // steps the title leads to the GameOver state.
        if (dm.tutorialStage != TutorialStage.Controls)
        {
            Manager.gameState = GameState.GameOver;
            yield break;
        }
        dm.activeStage = 0;
        Manager.gameState = GameState.GameActive;
        AnalyticsManager.Instance.LogBkGameEvent(AnalyticsKeys.tutorial_started);
    }
}

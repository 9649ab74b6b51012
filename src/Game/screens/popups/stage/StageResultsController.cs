/*
 * Plays back the result of a won stage and then leads to the next stage or out of the run.
 * OnFirstFrame prepares the chest and starts ShowContent, which unfolds the popup, drops the
 * stars, and goes on to the dots progress or the tutorial. Both exits pass through HideContent,
 * which sets leaving and starts the closing routine. That flag is shared with the routines still
 * waiting, so that they don't bring anything up in a closing popup.
 */
namespace Cinderclimb;

/// <summary>The popup after a won stage. The run has booked everything already; this replays it, and leads on.</summary>
public sealed partial class StageResultsController : Component
{
    const float StarInterval = 0.3f, LongestButtonDelay = 5;
    const int StagesBetweenFollowOffers = 5;

    enum CloseAction { NextStage, Leave }

    float btnCloseDelay;

    /// <summary>While the chest can be opened, the ways out come a little later.</summary>
    bool showButtonsWithDelay;

    bool leaving;

    static DataManager dm => DataManager.Instance;
    static GameStateController Manager => GameStateController.instance;
    /// <summary>
    /// activeStage counts from 0 and the number shown from 1. The closing routine raises
    /// activeStage, so anything that needs the finished stage's number must read it before then.
    /// </summary>
    static int StageNumber => dm.activeStage + 1;

    protected override void OnFirstFrame()
    {
        lblStage.SetParams(StageNumber);
        SetUpDotsProgress();

        btnCloseDelay = RSettings.GetFloat(RSettings.SkipVideoChestDelay);
        // Present stands first in the condition because it has to run in each case; after a false
        // operand it would be skipped.
        showButtonsWithDelay = chest.Present(videosAllowed: dm.tutorialComplete) && btnCloseDelay > 0 && dm.tutorialComplete;
        presentation.Park();
        if (showButtonsWithDelay) HoldButtonsBack();
        StartRoutine(ShowContent());
    }

    protected override void OnFrame()
    {
        AdvanceDotsProgress();
        if (presentation.BackPressed && dm.tutorialComplete) BtnExitPressed();
    }

    protected override void OnDisabled()
    {
        StopDotsSound();
        // OnClosed is a static event and outlives this popup, so the handler must not stay on it.
        // Removing one that was never added does nothing.
        RouletteController.OnClosed -= HighlightBtnExit;
    }

    public void BtnVideoPressed()
    {
        if (dm.tutorialComplete) chest.Claim();
        else OpenTutorialChest();
    }

    public void BtnExitPressed()
    {
        EndExitStep();
        Manager.PrepareToExit();
        HideContent(CloseAction.Leave);
    }

    public void BtnResumePressed()
    {
        // A stage that has just been unlocked is shown on the map first.
        if (dm.animateNextStage != 0) Manager.PrepareToExit();
        else Manager.PrepareToRestart();
        // After the last stage there is nothing to go on to: with 10 stages and activeStage 9, the
        // number is 10 and the popup leaves instead.
        HideContent(StageNumber >= dm.stagesCount ? CloseAction.Leave : CloseAction.NextStage);
    }

    void HoldButtonsBack()
    {
        // Taken out of the blocks before ShowContent unfolds them, the next button stays behind
        // until BringButtonsIn adds it again.
        presentation.Blocks.Remove(btnNextStage);
        imgBtnExit.TakesPointer = false;
        exitHolder.Tint = Color.White.WithAlpha(0);
    }

    IEnumerator<Wait> ShowContent()
    {
        yield return presentation.Dim();
        yield return presentation.ShowBar();
        yield return presentation.Unfold();
        if (dm.ShowRateUsAfterStage(StageNumber) && !dm.rateViaUrl) BkNativeReviewRequest.RequestReview();
        // During the tutorial input stays locked here, and ContinueTutorial unlocks it later.
        if (dm.tutorialComplete) Manager.touchesEnabled = true;

        yield return Wait.For(DropStars());
        if (dm.animateDotsProgress) StartDotProgressAnimation();
        else ContinueTutorial();
        if (showButtonsWithDelay) yield return Wait.For(BringButtonsIn());
    }

    IEnumerator<Wait> DropStars()
    {
        // The cap keeps the index within the places for stars, however many were collected.
        int earned = Math.Min(dm.stageStarsCollected, stars.Length);
        if (earned > 0) yield return Wait.Seconds(0.1f);
        for (int i = 0; i < earned; i++)
        {
            StageStarController.Template.Instantiate(stars[i].Owner.Parent).LocalPosition = stars[i].Owner.LocalPosition;
            SoundController.instance.PlayAudioClip(Assets.Clip($"results/star-{i + 1}"));
            yield return Wait.Seconds(StarInterval);
        }
    }

    IEnumerator<Wait> BringButtonsIn()
    {
        // One StarInterval is taken off for the wait after the last star. A delay of 2 gives 1.7
        // s, 0.2 gives 0, and 8 is cut to 5.
        yield return Wait.Seconds(Math.Clamp(btnCloseDelay - StarInterval, 0, LongestButtonDelay));
        // The player may have left by another way, such as the back button, during the wait.
        if (leaving) yield break;
        presentation.Blocks.Add(btnNextStage);
        btnNextStage.MovePast(0.03f, Easing.linear);
        yield return Wait.Seconds(0.03f);
        btnNextStage.Settle(0.03f, Easing.easeIn);

        imgBtnExit.TakesPointer = true;
        // Each step covers a fifth of what is left (0.2, 0.36, 0.488), so 1 is never reached by
        // the steps alone. The loop ends after 20 of them, about 0.6 s, and the last assignment
        // completes the fade.
        for (float opacity = 0.2f; opacity < 0.99f; opacity = Numbers.Lerp(opacity, 1, 0.2f))
        {
            exitHolder.Tint = Color.White.WithAlpha(opacity);
            yield return Wait.Seconds(0.03f);
        }
        exitHolder.Tint = Color.White;
    }

    void HideContent(CloseAction closeAction)
    {
        leaving = true;
        // The run's counter stays up for the next stage, and may have missed the reveal of the prize.
        dm.ChangeCoinsCountBy(0, true);
        if (dm.tutorialComplete && StageNumber % StagesBetweenFollowOffers == 0 && SocialPage.Exists)
            dm.afterGamePopup = AfterGamePopup.Promofetch;
        StartRoutine(HideContentAndClose(closeAction));
    }

    IEnumerator<Wait> HideContentAndClose(CloseAction closeAction)
    {
        yield return presentation.Fold();
        starsEffect.Owner.Active = false;
        yield return presentation.HideBar(stopPausedSounds: true);
        presentation.Finish();

        bool stageUnlocked = dm.animateNextStage > 0;
        if (closeAction == CloseAction.NextStage) dm.activeStage++;
        // The map shows the unlocking without offering the stage.
        else if (stageUnlocked) dm.animateNextStage = 2;

        // Only a next stage that was already unlocked opens its info directly. A newly unlocked
        // one has become the active stage by now, but goes through GameOver like an exit.
        if (closeAction == CloseAction.NextStage && !stageUnlocked) Manager.ShowStageInfo();
        else Manager.gameState = GameState.GameOver;
    }
}

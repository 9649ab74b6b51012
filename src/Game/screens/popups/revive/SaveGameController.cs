/*
 * Runs the popup after a death, from counting the remaining revives to the revive, exit or game
 * over that follows. OnFirstFrame picks one of three faces, and ShowContent unlocks input and
 * starts the countdown only once the popup has unfolded. Coins, a finished video and the tutorial
 * button lead to SaveGame, while the exit button and an expired countdown share BtnExitPressed.
 * These paths and the game-over face end in HideContentAndClose, where the CloseAction decides
 * what the game state controller does next.
 */
namespace Cinderclimb;

/// <summary>The popup after a death: go on for coins or a video before the time is up, or see that the game is over.</summary>
public sealed partial class SaveGameController : Component
{
    const float CheerTime = 0.6f, MourningTime = 1;

    enum Face { Choice, Tutorial, GameOver }

    enum CloseAction { Revive, Leave, Defeat }

    Face screenIndex;
    int revivesRest;
    bool storyMode, timeoutActive;
    float timeout, time;

    static DataManager dm => DataManager.Instance;
    static GameStateController Manager => GameStateController.instance;

    string ReviveEvent => storyMode ? AnalyticsKeys.revive_story_pressed : AnalyticsKeys.revive_arcade_pressed;

    protected override void OnFirstFrame()
    {
        timeout = dm.reviveTimeout;
        storyMode = dm.activeStage >= 0;
        // With an allowance of 3 and a reviveIndex of 1, 2 are left and the choice is shown; at
        // index 3 none is left and the game is over. An unfinished tutorial goes before the count.
        revivesRest = (storyMode ? dm.revivesCountStory : dm.revivesCountStages) - dm.reviveIndex;
        screenIndex = !dm.tutorialComplete ? Face.Tutorial : revivesRest > 0 ? Face.Choice : Face.GameOver;

        ShowFace();
        lblRevives.text = $"{revivesRest}";
        btnSaveCoinsTransform.Caption().text = $"{TextFieldNew.CoinWord} {dm.reviveCost}";
        if (screenIndex == Face.Tutorial) btnSaveVideo.IconShown = false;
        else UpdateVideoOffer();

        presentation.Park();
        StartRoutine(ShowContent());
    }

    protected override void OnFrame()
    {
        // A timeout of zero or less means no countdown, and it must not reach the division below.
        if (!timeoutActive || timeout <= 0) return;
        // The cap makes the bar end at exactly 1: with a timeout of 5, 4.99 + 0.02 becomes 5. The
        // exit then clears timeoutActive through Hold, so that it is not called again on the next
        // frame.
        time = MathF.Min(timeout, time + Clock.DeltaTime);
        barTimeoutMask.FillAmount = time / timeout;
        if (time >= timeout) BtnExitPressed();
    }

    public void BtnSaveCoinsPressed()
    {
        // Stopped before the payment is tried, so that the time cannot run out behind the coin
        // shop.
        Hold();
        if (!dm.ChangeCoinsCountBy(-dm.reviveCost, true))
        {
            Manager.ShowCoinsShop(forceCoinsPopup: false);
            return;
        }
        AnalyticsManager.Instance.LogBkGameEvent(ReviveEvent + AnalyticsKeys._coins);
        Manager.PlayBuySound();
        SaveGame();
    }

    public void BtnSaveVideoPressed()
    {
        if (screenIndex == Face.Tutorial)
        {
            // The tutorial's revive takes neither coins nor a video.
            btnSaveVideo.DisableChestBtnWithCaptionKey(null);
            SaveGame();
        }
        else if (VideoButton.VideoAvailable)
        {
            Hold();
            dm.ingameVideoPlayed = true;
            btnSaveVideo.Play(AdPlaceFinished);
        }
        else UpdateVideoOffer();
    }

    public void BtnExitPressed()
    {
        Hold();
        GameController.instance.SaveGameResults();
        animationMan.SetTrigger("sad");
        Play("results/give-up");
        AnalyticsManager.Instance.LogBkGameEvent(storyMode ? AnalyticsKeys.end_story_pressed : AnalyticsKeys.end_arcade_pressed);
        StartRoutine(HideContentAndClose(storyMode ? CloseAction.Defeat : CloseAction.Leave, MourningTime));
    }

    void AdPlaceFinished(bool finished)
    {
        if (finished)
        {
            AnalyticsManager.Instance.LogBkGameEvent(AnalyticsKeys.watched_video + AnalyticsKeys._revive);
            AnalyticsManager.Instance.LogBkGameEvent(ReviveEvent + AnalyticsKeys._video);
            SaveGame();
            return;
        }
        // An unfinished video lets the countdown go on from where it stopped, because time is not
        // reset.
        Manager.touchesEnabled = timeoutActive = true;
        UpdateVideoOffer();
    }

    void SaveGame()
    {
        Hold();
        animationMan.SetTrigger("happy");
        // Only the popup's own number drops here; the model's reviveIndex follows after closing.
        lblRevives.text = $"{--revivesRest}";
        Play("results/save");
        StartRoutine(HideContentAndClose(CloseAction.Revive, CheerTime));
    }

    /// <summary>Without a video, paying is the main way on.</summary>
    void UpdateVideoOffer()
    {
        btnSaveVideo.Refresh();
        btnSaveCoinsTransform.SetStyle(VideoButton.VideoAvailable ? ButtonStyle.Plain : ButtonStyle.Main);
    }

    /// <summary>Stops the countdown and locks input.</summary>
    void Hold() => Manager.touchesEnabled = timeoutActive = false;

    static void Play(string clip) => SoundController.instance.PlayAudioClip(Assets.Clip(clip));

    IEnumerator<Wait> ShowContent()
    {
        yield return presentation.Dim();
        yield return presentation.ShowBar();
        yield return presentation.Unfold();
        if (screenIndex != Face.GameOver)
        {
            Manager.touchesEnabled = true;
            // The tutorial face waits without a time limit.
            barTimeout.Active = timeoutActive = screenIndex == Face.Choice;
            yield break;
        }

        animationSkull.SetTrigger("animate");
        Play("results/game-over");
        GameController.instance.SaveGameResults();
        yield return Wait.For(HideContentAndClose(CloseAction.Leave, MourningTime));
    }

    IEnumerator<Wait> HideContentAndClose(CloseAction closeAction, float delayTime)
    {
        barTimeout.Active = false;
        yield return Wait.Seconds(delayTime);
        // The exit is prepared before the closing animation, but the state changes only after it.
        if (closeAction == CloseAction.Leave) Manager.PrepareToExit();
        yield return presentation.Close();

        if (closeAction == CloseAction.Leave) Manager.gameState = GameState.GameOver;
        else if (closeAction == CloseAction.Defeat) Manager.ShowStageDefeat();
        else
        {
            // A revive during the tutorial does not use up the allowance.
            if (dm.tutorialComplete) dm.reviveIndex++;
            Manager.SaveGame();
        }
    }
}

/*
 * Runs the pause popup for both modes, an endless climb and a story stage. Each way out picks a
 * CloseAction, the closing routine plays, and only then is the action carried out on
 * GameStateController. The music and sound switches write the mute flags in DataManager at once
 * and are redrawn from them.
 */
namespace Cinderclimb;

/// <summary>The popup over a paused run: music and sound, and resume, replay or exit.</summary>
public sealed partial class PauseController : Component
{
    enum CloseAction { Resume, Leave, Replay, ConfirmExit }

    bool storyMode;

    static DataManager dm => DataManager.Instance;
    static GameStateController Manager => GameStateController.instance;

    protected override void OnFirstFrame()
    {
        // A negative activeStage means a climb. Stages count from 0, so stage 0 is shown as 1.
        storyMode = dm.activeStage >= 0;
        if (storyMode)
        {
            lblHeader.textKey = "str.stageValue";
            lblHeader.SetParams(dm.activeStage + 1);
            LeaveOutReplay();
        }
        UpdateSwitches();
        presentation.Park();
        StartRoutine(ShowContent());
    }

    protected override void OnFrame()
    {
        // Back leaves the run, while the cross resumes it. Until the tutorial is complete the key
        // is ignored.
        if (presentation.BackPressed && dm.tutorialComplete) BtnExitPressed();
    }

    public void BtnMusicPressed()
    {
        dm.muteMusic = !dm.muteMusic;
        UpdateSwitches();
    }

    public void BtnSoundPressed()
    {
        dm.muteSound = !dm.muteSound;
        UpdateSwitches();
    }

    public void BtnResumePressed() => StartRoutine(HideContentAndClose(CloseAction.Resume));
    public void BtnClosePressed() => BtnResumePressed();
    public void BtnReplayPressed() => EndRun(Manager.PrepareToRestart, CloseAction.Replay);
    public void BtnExitPressed() => EndRun(Manager.PrepareToExit, CloseAction.Leave);

    /// <summary>A climb ends at once; a stage asks first.</summary>
    void EndRun(Action prepare, CloseAction closeAction)
    {
        // In a stage neither the saving nor the preparation happens here, and both replay and exit
        // turn into ConfirmExit; that popup saves if the player does leave.
        if (!storyMode)
        {
            GameController.instance.SaveGameResults();
            prepare();
        }
        StartRoutine(HideContentAndClose(storyMode ? CloseAction.ConfirmExit : closeAction));
    }

    /// <summary>
    /// The flags say muted and the switches say on, hence the negation.
    /// </summary>
    void UpdateSwitches() => (btnMusic.IsOn, btnSound.IsOn) = (!dm.muteMusic, !dm.muteSound);

    IEnumerator<Wait> ShowContent()
    {
        yield return presentation.Open();
    }

    IEnumerator<Wait> HideContentAndClose(CloseAction closeAction)
    {
        yield return presentation.Close(stopPausedSounds: true);
        // Close has already marked the popup for destruction with this frame, so no case may wait.
        switch (closeAction)
        {
            case CloseAction.Resume: Manager.ResumeGame(); break;
            case CloseAction.Leave: Manager.gameState = GameState.GameOver; break;
            case CloseAction.Replay: Manager.RestartGame(); break;
            case CloseAction.ConfirmExit: Manager.ShowConfirmExit(); break;
        }
    }
}

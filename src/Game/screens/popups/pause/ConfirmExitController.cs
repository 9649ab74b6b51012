/*
 * Asks whether to play on or leave, and carries the answer through the closing as a flag. Only
 * after the panel has closed does the game resume, show the stage defeat or go to game over. The
 * back key gives the same answer as the main button, to play on.
 */
namespace Cinderclimb;

/// <summary>Asks before a story stage is left.</summary>
public sealed class ConfirmExitController : Component
{
    public static readonly Template Template = Template.Ui("ConfirmExit", root =>
    {
        var popup = root.Add<ConfirmExitController>();
        popup.presentation = root.Question("str.confirmExit", "ui/figures/cinder-sad", "str.confirmExit.description",
            main: ("str.btn.resume", popup.BtnPlayOnPressed), other: ("str.btn.exit", popup.BtnExitPressed));
    });

    PopupPresentation presentation = null!;

    static GameStateController Manager => GameStateController.instance;

    protected override void OnFirstFrame()
    {
        presentation.Park();
        StartRoutine(ShowContent());
    }

    protected override void OnFrame()
    {
        if (presentation.BackPressed) BtnPlayOnPressed();
    }

    public void BtnPlayOnPressed() => StartRoutine(HideContentAndClose(exit: false));

    public void BtnExitPressed()
    {
        // The pause popup does not save when it hands a stage over to this question, so the
        // results are saved here, before the closing starts.
        GameController.instance.SaveGameResults();
        StartRoutine(HideContentAndClose(exit: true));
    }

    IEnumerator<Wait> ShowContent()
    {
        yield return presentation.Open();
    }

    IEnumerator<Wait> HideContentAndClose(bool exit)
    {
        // Close stops the sounds before it returns, so what follows starts from silence.
        yield return presentation.Close(stopPausedSounds: true);
        if (!exit) Manager.ResumeGame();
        // A stage counts as lost only once the player has moved in it.
        else if (DataManager.Instance.energyUsed) Manager.ShowStageDefeat();
        else Manager.gameState = GameState.GameOver;
    }
}

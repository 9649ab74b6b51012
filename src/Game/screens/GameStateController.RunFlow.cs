namespace Cinderclimb;

// What popups ask of the screen beneath them.
public sealed partial class GameStateController
{
    GameOverController? Hub => activeScreen?.Find<GameOverController>();
    GameHudController? Hud => activeScreen?.Find<GameHudController>();

    public void PlayStoryGame()
    {
        if (gameState == GameState.GameActive) RestartGame();
        else Hub?.PlayGame();
    }

    public void PlayGameWithTutorial()
    {
        DataManager.Instance.activeStage = 0;
        Hub?.PlayGame();
    }

    /// <summary>On the hub, step 0 opens the arcade tab and step 1 starts an arcade run.</summary>
    public void PlayArcade(int step)
    {
        if (step == 0) Hub?.BtnArcadePressed();
        else if (step == 1) Hub?.BtnPlayArcadePressed();
    }

    public void RestartGame()
    {
        ResetCamera();
        Hud?.StartNewGame();
    }

    public void PrepareToRestart() => Hud?.FadeOutContentAndEnableGates(true);
    public void PrepareToExit() => Hud?.FadeOutContentAndEnableGates(false);
    public void ResumeGame() => Hud?.ShowTimerAndResumeGame();

    /// <summary>Revives the player.</summary>
    public void SaveGame() => GameController.instance.SaveGame();

    /// <summary>Lets the hub's score count on after a new level.</summary>
    public void ResumeGameOver()
    {
        touchesEnabled = false;
        Hub?.updateScorePaused = false;
    }
}

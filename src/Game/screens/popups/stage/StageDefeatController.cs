/*
 * Drives the popup after a lost stage: it fills the heading, presents the chest and carries out
 * the player's way on. Exit and replay both prepare the game state controller first, then close
 * the popup, and only then change the state or show the stage info.
 */
namespace Cinderclimb;

/// <summary>The popup after a lost stage: a chest for comfort, another try, or back to the hub.</summary>
public sealed partial class StageDefeatController : Component
{
    const float EnergyLossDelay = 0.3f;

    enum CloseAction { Leave, Replay }

    static DataManager dm => DataManager.Instance;
    static GameStateController Manager => GameStateController.instance;

    protected override void OnEnabled() => DataManager.OnEnergyChanged += UpdateEnergyCount;

    protected override void OnFirstFrame()
    {
        // Stages count from 0 in the model and from 1 for the player.
        lblStage.SetParams(dm.activeStage + 1);
        // The count from before the run, so that the player sees it drop.
        lblEnergyCount?.text = $"{dm.energyCount + 1}";
        // The answer is not needed: a chest that cannot be opened greys itself and stays in view.
        chest.Present(videosAllowed: true);
        presentation.Park();
        StartRoutine(ShowContent());
    }

    protected override void OnFrame()
    {
        if (presentation.BackPressed) BtnExitPressed();
    }

    protected override void OnDisabled() => DataManager.OnEnergyChanged -= UpdateEnergyCount;

    public void BtnVideoPressed() => chest.Claim();

    public void BtnExitPressed()
    {
        Manager.PrepareToExit();
        StartRoutine(HideContentAndClose(CloseAction.Leave));
    }

    public void BtnReplayPressed()
    {
        Manager.PrepareToRestart();
        StartRoutine(HideContentAndClose(CloseAction.Replay));
    }

    void UpdateEnergyCount() => lblEnergyCount?.text = $"{dm.energyCount}";

    void AnimateLostEnergy(UiRect image)
    {
        // With 4 energy left the label goes from 5 to 4 at the moment the effect and the sound
        // start.
        UpdateEnergyCount();
        // The same parent and local position put the effect right over the icon.
        lostEnergyEffectTemplate.Instantiate(image.Parent).LocalPosition = image.LocalPosition;
        SoundController.instance.PlayAudioClip(Assets.Clip("results/lost-energy"));
    }

    IEnumerator<Wait> ShowContent()
    {
        yield return presentation.Open();
        yield return Wait.Seconds(EnergyLossDelay);
        if (imageEnergy != null) AnimateLostEnergy(imageEnergy);
    }

    IEnumerator<Wait> HideContentAndClose(CloseAction closeAction)
    {
        yield return presentation.Close(stopPausedSounds: true);
        // Another try goes by way of the stage info and not straight into a run.
        if (closeAction == CloseAction.Replay) Manager.ShowStageInfo();
        else Manager.gameState = GameState.GameOver;
    }
}

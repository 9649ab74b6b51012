/*
 * Runs the hub's life from creation to the start of the next run. OnCreated locks touches and
 * picks the page from the model, OnFirstFrame starts the entrance and the music, and PlayGame
 * plays the exit before handing over to the game state. The model carries the choices across: the
 * active stage, the pending map replay and the music's position.
 */
namespace Cinderclimb;

/// <summary>The hub: shop, story map and arcade behind three tabs, shown after the title and after every run.</summary>
public sealed partial class GameOverController : UiComponent
{
    const float MusicFadeIn = 2, MusicFadeOut = 0.3f;

    readonly AudioClip bgMusic = Assets.Clip("music/hub");

    /// <summary>False on the first hub after the title, which shows the logo in place of a score.</summary>
    bool gamePlayed;

    static GameStateController Manager => GameStateController.instance;
    static DataManager dm => DataManager.Instance;

    protected override void OnCreated()
    {
        Manager.touchesEnabled = false;
        // Read before the flag is set on the next line; the other way round, the first hub would
        // look like one after a run.
        gamePlayed = dm.gamePlayed;
        dm.gamePlayed = true;
        SetActiveContent(dm.arcadeActive ? HubTab.Arcade : HubTab.Story);
        UpdateLevelProgress(withPrevLevel: dm.currentScore > 0);
        UpdateContent();
        Park();
    }

    protected override void OnEnabled()
    {
        DataManager.OnSpinsChanged += UpdateBtnRouletteContent;
        DataManager.OnMissionComplete += UpdateMissionsCount;
        AdvertisingManager.Instance.ShowBanner();
    }

    protected override void OnFirstFrame()
    {
        StartRoutine(ShowContent());
        MusicController.instance.FadeAudioClipIn(bgMusic, MusicFadeIn, dm.gameOverMusicTime);
    }

    protected override void OnDisabled()
    {
        DataManager.OnSpinsChanged -= UpdateBtnRouletteContent;
        DataManager.OnMissionComplete -= UpdateMissionsCount;
        // Removed here in case the hub goes before the missions popup has closed; removing a
        // handler that isn't attached does nothing.
        MissionsController.OnClosed -= AnimateSecondStage;
    }

    protected override void OnDestroyed()
    {
        if (AdvertisingManager.InstanceIfExist is { } ads) ads.ResetVideoCallback();
    }

    public void BtnDown() => Manager.PlayButtonSound();

    public void BtnPlayArcadePressed()
    {
        // A negative stage stands for arcade, as UpdateScore tests it.
        dm.activeStage = -1;
        PlayGame();
    }

    public void BtnPlayLevelPressed(int stageIndex)
    {
        dm.animateNextStage = 0;
        dm.activeStage = stageIndex;
        Manager.ShowStageInfo();
    }

    /// <summary>Leaves the hub for a run of the model's active stage.</summary>
    public void PlayGame()
    {
        Manager.touchesEnabled = false;
        // Zero cancels a pending replay, since PrepareReplay then finds none due.
        dm.animateNextStage = 0;
        // Saved for OnFirstFrame, which resumes the music from this point in the next hub.
        dm.gameOverMusicTime = MusicController.instance.musicPlaybackShift;
        MusicController.instance.FadeMusicOut(MusicFadeOut);
        StartRoutine(HideContent(PlayGameRoutine()));
    }

    static IEnumerator<Wait> PlayGameRoutine()
    {
        yield return Wait.NextFrame;
        Manager.gameState = GameState.GameActive;
    }
}

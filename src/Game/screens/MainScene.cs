/*
 * Builds the whole play scene in code and instantiates it at once. The rig comes first, because
 * its canvas and event system are handed to the screen manager. The manager also receives the
 * templates and clips it will need, so a new screen or popup is wired up here. No screen is built
 * in this method: the manager does that on its first frame, from the state passed in.
 */
namespace Cinderclimb;

/// <summary>The scene that the game is played in: camera and canvas, sound and music, and the screen manager.</summary>
public static class MainScene
{
    /// <summary>The game starts on the title; tests and tools may start on another screen.</summary>
    public static void Build(GameState firstState = GameState.MainMenu) => new Template("Main", root =>
    {
        // The camera, canvas and event system used below all come from this rig.
        var rig = SceneRig.Build(root);
        rig.Camera.Owner.Add<ScreenAfterEffect>();
        new SceneObject("Sound", root).Add<SoundController>();
        new SceneObject("Music", root).Add<MusicController>();
        // The first state goes in through the constructor, which does not run the gameState
        // setter; OnFirstFrame builds the matching screen instead. The manager sits on the canvas,
        // while its input lock switches the event system.
        rig.Canvas.Add(new GameStateController(firstState)
        {
            eventSystem = rig.EventSystem,
            mainCanvas = rig.Canvas,
            mainMenuScreenTemplate = MainMenuController.Template,
            gameOverScreenTemplate = GameOverController.Template,
            gameHudTemplate = GameHudController.Template,
            settingsPopupTemplate = SettingsController.Template,
            sharingPopupTemplate = ShareController.Template,
            shopPopupTemplate = ShopController.Template,
            coisShopPopupTemplate = CoinsShopController.Template,
            roulettePopupTemplate = RouletteController.Template,
            creditsPopupTemplate = CreditsController.Template,
            pausePopupTemplate = PauseController.Template,
            saveGamePopupTemplate = SaveGameController.Template,
            energyRefillTemplate = EnergyRefillController.Template,
            stageInfoTemplate = StageInfoController.Template,
            stageResultsTemplate = StageResultsController.Template,
            stageDefeatSubTemplate = StageDefeatController.Template,
            newLevelPopupTemplate = NewLevelController.Template,
            rateUsPopupTemplate = RateUsController.Template,
            askNotificationsPopupTemplate = AskNotifController.Template,
            loadingOverlayTemplate = LoadingOverlay.Template,
            confirmExitTemplate = ConfirmExitController.Template,
            missionsPopupTemplate = MissionsController.Template,
            languagesPopupTemplate = LanguageController.Template,
            dailyRewardTemplate = DailyRewardController.Template,
            promofetchPopupTemplate = PromofetchPopupController.Template,
            soundBtnDown = Assets.Clip("ui/button"),
            soundScreenFade = Assets.Clip("ui/screen-fade"),
            soundPopup = Assets.Clip("ui/popup"),
            buyAudio = Assets.Clip("ui/buy"),
        });
    }).Instantiate();
}

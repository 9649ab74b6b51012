/*
 * Drives GameStateController through the simulator to check screens, popups and the input lock.
 * Setting gameState swaps the one active screen, popups stack above it on mainCanvas, and
 * touchesEnabled is the lock they share with the timed lock and the loading overlay. Each test
 * opens the hub first, makes its calls, then advances game time before it asserts, because popups
 * and locks finish over several frames.
 */
namespace Cinderclimb.Tests;

public class ScreenManagerTests
{
    static GameStateController Manager => GameStateController.instance;

    [Fact]
    public void OnlyAnotherStateReplacesTheScreenAndPopupsStayAboveIt()
    {
        var game = Hub.Open();
        var hub = Manager.activeScreen;
        // The hub already runs in GameOver, so assigning the same state again must keep the very
        // same screen object.
        Manager.gameState = GameState.GameOver;
        Assert.Same(hub, Manager.activeScreen);

        // The popup is opened before the state changes, so the new screen is created later yet
        // must still be placed beneath it in the canvas's children.
        Manager.ShowRateUs();
        Manager.gameState = GameState.MainMenu;
        game.Step();
        Assert.False(hub.IsAlive());
        Assert.Equal([Manager.activeScreen!, Scenes.FindFirst<RateUsController>()!.Owner], Manager.mainCanvas.Children);

        Manager.gameState = GameState.Undefined;
        Assert.Null(Manager.activeScreen);
    }

    [Fact]
    public void CoinsAskedForOverAnEmptyCanvasComeInTheirPopup()
    {
        var game = Hub.Open();
        Manager.gameState = GameState.Undefined;
        game.Step();
        Assert.Empty(Manager.mainCanvas.Children);

        Manager.ShowCoinsShop(false);
        game.UntilOpen<CoinsShopController>();
        Assert.Single(Manager.mainCanvas.Children);
    }

    [Fact]
    public void ATimedLockEndsByItselfUnlessSomeoneElseSetsTheLock()
    {
        var game = Hub.Open();
        Manager.disableTouchesFor(1);
        game.Run(0.9);
        Assert.Empty(Popups.Buttons());
        game.Run(0.2);
        Assert.Contains("settings", Popups.Buttons());

        // The explicit lock comes after the timed one. Two seconds outlast the timed second, whose
        // expiry must not release a lock that was set since.
        Manager.disableTouchesFor(1);
        Manager.touchesEnabled = false;
        game.Run(2);
        Assert.Empty(Popups.Buttons());
    }

    [Fact]
    public void TheLoadingOverlayComesOnceAndHoldsTheLock()
    {
        var game = Hub.Open();
        Manager.ShowLoadingOverlay(true);
        // Showing twice must not stack two overlays, or the single hide below would leave one
        // behind.
        Manager.ShowLoadingOverlay(true);
        Assert.False(Manager.touchesEnabled);

        Manager.ShowLoadingOverlay(false);
        game.Step();
        Assert.Null(Scenes.Find("LoadingOverlay"));
        Assert.True(Hub.IsIdle);

        // With no overlay open, hiding must not release a lock that something else holds.
        Manager.touchesEnabled = false;
        Manager.ShowLoadingOverlay(false);
        Assert.False(Manager.touchesEnabled);
    }

    [Fact]
    public void OneBackKeyReachesEveryOpenPopupEvenAFifth()
    {
        var game = Hub.Open();
        for (int i = 0; i < 5; i++) Manager.ShowRateUs();
        // Closing one by one at 0.35 s each, five popups would need 1.75 s; being idle after 0.5 s
        // shows that they close together.
        game.UntilOpen<RateUsController>().Back().Run(0.5);

        Assert.False(Popups.IsUp<RateUsController>());
        Assert.True(Hub.IsIdle);
    }

    [Theory]
    [InlineData("Settings", 0.45, 0.35)]
    [InlineData("Share", 0.45, 0.35)]
    [InlineData("RateUs", 0.45, 0.35)]
    [InlineData("AskNotifications", 0.45, 0.35)]
    [InlineData("StageInfo", 0.45, 0.35)]
    [InlineData("NewLevel", 1.05, 0.35)]
    [InlineData("Credits", 0.6, 0.6)]
    public void APopupIsDeafWhileItMovesAndThenGivesTheHubBack(string name, double opening, double closing)
    {
        var game = Hub.Open(arrange: dm => dm.activeStage = 0);
        Template[] templates =
        [
            Manager.settingsPopupTemplate, Manager.sharingPopupTemplate, Manager.rateUsPopupTemplate,
            Manager.askNotificationsPopupTemplate, Manager.stageInfoTemplate, Manager.newLevelPopupTemplate,
            Manager.creditsPopupTemplate,
        ];

        var popup = Manager.InstantiatePopup(templates.Single(template => template.Name == name));
        // For Settings, Back comes at 0.40 s of a 0.45 s opening and must be ignored. At 0.50 s
        // the popup's own buttons are reachable, and none of the hub's beneath it.
        game.Run(opening - 0.05).Back();
        Assert.False(Manager.touchesEnabled);
        game.Run(0.1);
        Assert.NotEmpty(Popups.Buttons());
        Assert.All(Simulator.PressableButtons(), button => Assert.True(button.Owner.IsWithin(popup)));

        // The first Back starts the closing; the second arrives 0.05 s before its end and must
        // change nothing. The popup is still alive and locked then, and 0.1 s later the hub is
        // idle.
        game.Back().Run(closing - 0.05).Back();
        Assert.True(popup.IsAlive() && !Manager.touchesEnabled);
        game.Run(0.1);
        Assert.True(Hub.IsIdle);
    }

    [Fact]
    public void EveryBlockComesToRestInItsPlaceEvenAtTenFramesASecond()
    {
        var game = Hub.Open();
        Manager.ShowSettings();
        // Ten frames of 0.1 s make one second, well past the 0.45 s opening. Such coarse steps
        // overshoot the end of a movement, so each block must be set to exactly 0 there.
        game.Step(frames: 10, seconds: 0.1);

        var popup = (UiRect)Scenes.FindFirst<SettingsController>()!.Owner;
        Assert.All(popup.Children.Cast<UiRect>().Where(child => child.Active), child => Assert.Equal(0, child.X));
        Assert.InRange(popup.Children.Cast<UiRect>().Single(child => child.Name == "panel").Width, 140, 148);
    }
}

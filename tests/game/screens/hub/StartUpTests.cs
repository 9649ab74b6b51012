/*
 * Plays the way from the splash to the title and on into the hub or the first stage, in simulated
 * time. AtTitle boots the whole game and runs it until the main scene is current; from there the
 * tests press the title and wait for a state. Manager and Title look up the live objects at each
 * use, so they follow a change of scene. Times are checked as narrow ranges because a change is
 * only seen at the next frame.
 */
namespace Cinderclimb.Tests;

public class StartUpTests
{
    static GameStateController Manager => GameStateController.instance;
    static MainMenuController Title => Scenes.FindFirst<MainMenuController>()!;
    static bool InMainScene => Scenes.CurrentIndex == GameScenes.Main;
    /// <summary>
    /// This takes in the whole scene's images, so it stands for the logos only while the splash is
    /// showing.
    /// </summary>
    static IEnumerable<float> LogoOpacities => Scenes.FindAll<UiImage>().Select(logo => logo.Color.A);

    static Simulator AtTitle(Setup? setup = null) => Simulator.Boot(setup).Until(() => InMainScene);

    [Fact]
    public void TheSplashLoadsTheMazesBehindItsLogosAndHoldsThemForTwoSeconds()
    {
        var game = Simulator.Boot().Step();
        Assert.All(LogoOpacities, opacity => Assert.Equal(0, opacity));

        // By now the three logos must be opaque and the stages loaded; the scene may still change
        // only after about 2.6 s in all.
        game.Run(2.2);
        Assert.Equal([1, 1, 1], LogoOpacities);
        Assert.NotEqual(0, DataManager.Instance.stagesCount);

        game.Until(() => InMainScene);
        Assert.InRange(Clock.Time, 2.6, 2.7);
    }

    [Fact]
    public void SlowFramesDoNotSkipTheFade()
    {
        // Six frames of 0.1 s must leave the logos half shown. A fade that ran to its end on long
        // frames would never be seen.
        Simulator.Boot().Step(6, seconds: 0.1);

        Assert.All(LogoOpacities, opacity => Assert.Equal(0.5f, opacity, 0.001f));
    }

    [Fact]
    public void TheSplashWaitsForTheLoginButThePlainOneDoesNot()
    {
        // Ten seconds is far beyond the usual 2.6, so time alone doesn't end this splash. Once the
        // two objects below exist it must go on within 0.2 s.
        var game = Simulator.Start(null, () => SplashScreenController.Template.Instantiate(), () => { }).Run(10);
        Assert.False(InMainScene);
        GameSetting.Template.Instantiate();
        QuxelManager.Template.Instantiate();
        game.Until(() => InMainScene, within: 0.2);

        // A second start replaces the first simulator, so the clock counts from zero again. The
        // plain splash leaves sooner and loads no stages.
        Simulator.Start(null, () => StartSplashController.Template.Instantiate(), () => { }).Until(() => InMainScene);
        Assert.InRange(Clock.Time, 1.6, 1.7);
        Assert.Equal(0, DataManager.Instance.stagesCount);
    }

    [Fact]
    public void TheTitleStartsTheServicesThenShowsLogoLandscapeAndHint()
    {
        var game = AtTitle().Step();
        Assert.Empty(Simulator.PressableButtons());

        // The mask is still full here, half gone 1.1 s later and switched off after another 1.2 s.
        // The hint to tap must not appear before that.
        game.Run(2);
        Assert.True(AnalyticsManager.Instance.IsInitialized);
        Assert.True(Title.logo.Active);
        Assert.Equal(1, Title.mask.opacity);

        game.Run(1.1);
        Assert.Equal(0.5f, Title.mask.opacity, 0.05f);
        Assert.False(Title.tapToPlay.Active);

        game.Run(1.2);
        Assert.False(Title.mask.Owner.Active);
        Assert.True(Title.tapToPlay.Active);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]   // told over the title
    [InlineData(false, true)]   // told when the next save fails
    public void APlayerWhoseProgressCantBeKeptIsToldOnceAndPlaysOn(bool unusableFromTheStart, bool takenAwayInPlay)
    {
        using var folder = new TemporaryFolder();
        // Not even the super-user can make a folder under a file, nor where a file is.
        if (unusableFromTheStart) File.WriteAllText(folder["file"], "");
        string data = unusableFromTheStart ? Path.Combine(folder["file"], "data") : folder["data"];
        // PopUpID serves as the count of toasts shown, so one number is expected of both the
        // toasts and the warnings: 1 if saving fails at any point, otherwise 0.
        int told = unusableFromTheStart || takenAwayInPlay ? 1 : 0;
        var warnings = new List<string>();
        var file = new PrefsFile(data, (_, message) => warnings.Add(message));

        var game = AtTitle(new Setup { Prefs = file, DataFolder = data, SystemLanguage = "German" }).Run(4);
        var toast = ToastGUI.Instance;
        Assert.Equal(unusableFromTheStart ? 1 : 0, toast.PopUpID);
        if (unusableFromTheStart)
            Assert.Equal("Dein Fortschritt kann nicht\ngespeichert werden und geht\nbeim Beenden verloren.", toast.TxtContent);
        // A file now stands where the data folder was, so the next save fails although the earlier
        // ones could succeed.
        if (takenAwayInPlay)
        {
            file.Dispose();   // no write is under way while the folder goes
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
            File.WriteAllText(data, "");
        }

        game.Press("title").Until(() => GameController.instance.IfAlive()?.touchesEnabled == true).Run(3);
        file.Dispose();   // the writes have been tried
        // A few frames let the game take up the result of the write and show its toast.
        game.Run(0.1);
        Assert.Equal(TutorialStage.Controls, DataManager.Instance.tutorialStage);
        Assert.Equal(told, toast.PopUpID);
        Assert.Equal(told, warnings.Count);

        // Another change means another write. With a broken folder it fails again, and neither the
        // toast nor the warning may be repeated.
        Prefs.SetInt("another change", 1);
        game.Run(1);
        file.Dispose();
        game.Run(0.1);
        Assert.Equal(told, toast.PopUpID);
        // The loop stops before the using declaration at the top removes the folder.
        FrameLoop.Stop();
    }

    [Fact]
    public void CloudsThatDriftAwayAreReplacedInTheirRows()
    {
        var game = AtTitle().Run(1);
        var first = Title.cloudsNode.Children.ToList();
        Title.PrivacyPluginResponseCallback(default!);

        // Long enough for all the first clouds to leave and be destroyed.
        game.Run(45);

        var clouds = Title.cloudsNode.Children.Cast<UiRect>().ToList();
        Assert.All(first, cloud => Assert.False(cloud.IsAlive()));
        // Seven rows, 15 apart. A replacement in the wrong row would leave one row empty and put
        // two clouds in another.
        Assert.Equal([-60, -45, -30, -15, 0, 15, 30], clouds.Select(cloud => cloud.Y).Order());
        Assert.All(clouds, cloud => Assert.InRange(cloud.X, -200, 140));
    }

    [Fact]
    public void TappingAgainAndAgainLeadsAReturningPlayerToOneHub()
    {
        var game = AtTitle(new Setup { Saved = new() }).Press("title", within: 0.2);
        // The first press is already leading to the hub while these taps arrive. If one of them
        // were taken as well, a second GameOverController could turn up below.
        for (int i = 0; i < 30; i++) game.Tap(Screen.Size / 2);
        Assert.False(Manager.touchesEnabled);

        game.UntilHub().Press("str.arcade");

        Assert.Single(Scenes.FindAll<GameOverController>());
        Assert.NotNull(Scenes.Find("logo-small"));
        Assert.Null(Scenes.Find("str.score"));
    }

    [Fact]
    public void ANewPlayerGoesStraightIntoTheFirstStage()
    {
        AtTitle().Press("title").Until(() => Manager.gameState != GameState.MainMenu);

        Assert.Equal((GameState.GameActive, 0), (Manager.gameState, DataManager.Instance.activeStage));
    }
}

namespace Cinderclimb.Harness;

/// <summary>Does at once what the splash and the title do, and starts the main scene on another screen.</summary>
static class Shortcut
{
    public static Simulator To(GameState screen, Setup? setup, Action<DataManager>? arrange)
    {
        setup ??= new Setup();
        if (setup.Prefs.Load().Count == 0) setup = setup with { Saved = new() };
        return Simulator.Start(setup, () =>
        {
            var dm = DataManager.Instance;
            GameSetting.Template.Instantiate();
            QuxelManager.Template.Instantiate();
            dm.LoadGameStagesAndSections();
            GDPR.Initialize(_ => dm.InitServices());
            arrange?.Invoke(dm);
            arrange = null;
            MainScene.Build(screen);
        });
    }
}

namespace Cinderclimb;

/// <summary>The game's scenes, by index.</summary>
public static class GameScenes
{
    /// <summary>The scene that follows the splash, and holds every other screen.</summary>
    public const int Main = 1;

    public static IReadOnlyList<Action> All { get; } = [SplashScene, () => MainScene.Build()];

    static void SplashScene()
    {
        KwPrivacyManager.DisableEngineAnalyticsOnLoad();
        GameSetting.Template.Instantiate();
        QuxelManager.Template.Instantiate();
        SplashScreenController.Template.Instantiate();
    }
}

/*
 * Shows the logos while the game's data is prepared, then loads the main scene. The single routine
 * fades in, loads, holds, fades out and finally checks the login once a frame, so a slow login
 * delays the scene change and not the fades.
 */
namespace Cinderclimb;

/// <summary>The first screen. Behind its logos it reads the mazes and fills the pool; then it waits for the login.</summary>
public sealed class SplashScreenController(SplashLogos logos) : Component
{
    const float HoldTime = 2;

    public static readonly Template Template = new("Splash", root =>
    {
        var canvas = SceneRig.Build(root).Canvas;
        root.Add(new SplashScreenController(new SplashLogos(
            canvas.Picture("ui/splash/forge"),
            canvas.Picture("ui/splash/moth").At(-50, 0),
            canvas.Picture("ui/splash/gem").At(50, 0))));
    });

    protected override void OnCreated() => (Input.MultiTouch, App.TargetFrameRate) = (false, 60);

    protected override void OnFirstFrame() => StartRoutine(CacheObjectsAndStartGame());

    IEnumerator<Wait> CacheObjectsAndStartGame()
    {
        Log.Red("SplashScreenController: CacheObjectsAndStartGame");
        IDFA.Instance.Initialize();
        Log.Red("SplashScreenController: UpdateLogoOpacity");
        yield return Wait.For(logos.FadeIn());

        // The loading calls run between two waits, after the fade-in, so the logos are fully
        // visible if they hold up a frame.
        DataManager.Instance.LoadGameStagesAndSections();
        DataManager.Instance.RequireEssentialMazes();
        PoolFilling.Fill();
        // The hold is counted from the end of loading and adds 2 s to it.
        yield return Wait.Seconds(HoldTime);

        yield return Wait.For(logos.FadeOut());
        while (!QuxelManager.IsLogin) yield return Wait.NextFrame;
        Scenes.Load(GameScenes.Main);
    }
}

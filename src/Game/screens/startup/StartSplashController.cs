/*
 * Shows two logos briefly and then loads the main scene. One routine, started on the first frame,
 * runs the fades and the hold in turn.
 */
namespace Cinderclimb;

/// <summary>A plainer splash screen, which loads nothing and waits for no login.</summary>
public sealed class StartSplashController(SplashLogos logos) : Component
{
    const float HoldTime = 1;

    public static readonly Template Template = new("Start splash", root =>
    {
        var canvas = SceneRig.Build(root).Canvas;
        root.Add(new StartSplashController(new SplashLogos(
            canvas.Picture("ui/splash/forge").At(0, 20),
            canvas.Picture("ui/splash/moth").At(0, -32))));
    });

    protected override void OnCreated() => (Input.MultiTouch, App.TargetFrameRate) = (false, 60);

    protected override void OnFirstFrame() => StartRoutine(ShowLogosAndStartGame());

    /// <summary>
    /// With fades of 0.3 s and a hold of 1 s this takes about 1.6 s, and longer when frames are
    /// slow, because SplashLogos limits each fade step.
    /// </summary>
    IEnumerator<Wait> ShowLogosAndStartGame()
    {
        yield return Wait.For(logos.FadeIn());
        yield return Wait.Seconds(HoldTime);
        yield return Wait.For(logos.FadeOut());
        Scenes.Load(GameScenes.Main);
    }
}

/*
 * Shows the credits between two black layers, one behind the content and one over it. Opening
 * fades the back layer in, switches the content on under the opaque front layer, then fades that
 * layer out; closing runs the same steps backwards and destroys the owner. Input is locked through
 * GameStateController while either routine runs.
 */
namespace Cinderclimb;

/// <summary>The credits, which fade in and out through black instead of opening a panel.</summary>
public sealed class CreditsController : Component
{
    const float FadeTime = 0.3f;

    public static readonly Template Template = Template.Ui("Credits", root => root.Add<CreditsController>().Build(root));

    UiRect screenMask = null!, content = null!, screenMaskOverlay = null!;

    static GameStateController Manager => GameStateController.instance;

    protected override void OnFirstFrame() => StartRoutine(ShowContent());

    protected override void OnFrame()
    {
        if (Manager.backKeyPressed) BtnClosePressed();
    }

    public void BtnClosePressed() => StartRoutine(HideContentAndClose());

    void Build(UiRect root)
    {
        screenMask = root.Stretch().Cover(Color.Black.WithAlpha(0)).Element;

        content = root.Group("content").Stretch();
        content.Flipbook("ui/title/logo").At(0, 64);
        content.Flipbook("ui/figures/cinder-happy").At(0, -10);
        content.Label("str.credits.thanks", maxWidth: 144).At(0, -44);
        content.Label(color: Palette.Disabled).At(0, -58).text = App.Version;
        content.Button("str.btn.close", 88, ButtonStyle.Main, BtnClosePressed).At(0, -96);

        // Built opaque and after the content, so that it covers it; the first fade of this layer
        // therefore goes down to 0.
        screenMaskOverlay = root.Cover(Color.Black).Element;
        root.WithButtonSounds();
    }

    IEnumerator<Wait> ShowContent()
    {
        Manager.touchesEnabled = content.Active = screenMaskOverlay.Active = false;
        yield return Fade(screenMask, 1);
        // Both come on together, so the content is still hidden when the second fade begins.
        content.Active = screenMaskOverlay.Active = true;
        yield return Fade(screenMaskOverlay, 0);
        screenMaskOverlay.Active = false;
        Manager.touchesEnabled = true;
    }

    IEnumerator<Wait> HideContentAndClose()
    {
        Manager.touchesEnabled = false;
        screenMaskOverlay.Active = true;
        yield return Fade(screenMaskOverlay, 1);
        // Both layers are black by now, so the content can go unseen before the back layer clears.
        content.Active = screenMaskOverlay.Active = false;
        yield return Fade(screenMask, 0);
        Manager.touchesEnabled = true;
        Owner.Destroy();
    }

    /// <summary>
    /// Starts the fade and returns a wait of the same 0.3 s, so a routine that yields it goes on
    /// when the fade is due to end; two fades make 0.6 s each way.
    /// </summary>
    static Wait Fade(UiRect layer, float opacity)
    {
        layer.Animate().FadeTo(opacity, FadeTime, Easing.linear);
        return Wait.Seconds(FadeTime);
    }
}

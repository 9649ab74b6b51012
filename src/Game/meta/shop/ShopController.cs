/*
 * Shows the shop panel over a dimmed screen, with a coin counter and a close button. The mask is
 * built fully transparent and fades to the popups' usual opacity from the first frame, when
 * touches are also turned on.
 */
namespace Cinderclimb;

/// <summary>The shop as a popup of its own. It appears and goes at once; only its dimming fades in.</summary>
public sealed class ShopController : Component
{
    public static readonly Template Template = Template.Ui("Shop", root =>
    {
        var shop = root.Add(new ShopController { screenMask = root.Stretch().Cover(Color.Black.WithAlpha(0)).Element });
        ShopPanelController.AddTo(root);
        root.TopCoinCounter();
        root.Button("str.btn.close", 80, ButtonStyle.Plain, shop.BtnClosePressed).At(0, -92);
        root.WithButtonSounds();
    });

    public required UiRect screenMask { get; init; }

    protected override void OnFirstFrame()
    {
        screenMask.Animate().FadeTo(PopupPresentation.MaskOpacity, PopupPresentation.MaskFadeTime, Easing.linear);
        GameStateController.instance.touchesEnabled = true;
    }

    protected override void OnFrame()
    {
        // The back key closes the shop only once the tutorial is complete.
        if (GameStateController.instance.backKeyPressed && DataManager.Instance.tutorialComplete) BtnClosePressed();
    }

    public void BtnClosePressed() => Owner.Destroy();
}

/*
 * Runs the popup from opening to closing as timed routines. OnCreated shuts off touches,
 * OnFirstFrame parks the parts and starts ShowContent, and that routine's last step lets touches
 * and the back key through. Closing, by button or back key, starts HideContentAndClose, which
 * veils the page while the presentation closes. The isOpen flag ties these together and keeps the
 * back key from acting during either animation.
 */
namespace Cinderclimb;

/// <summary>The coins page as a popup, for when coins are needed and no shop is at hand.</summary>
public sealed partial class CoinsShopController : Component
{
    const float VeilTime = 0.1f;

    bool isOpen;

    public required PopupPresentation presentation { get; init; }
    public required SlidingBlock blockHeader { get; init; }
    public required SlidingBlock blockCoins { get; init; }
    public required UiRect scrollResources { get; init; }

    /// <summary>Covers the page in the panel's colour, and fades to show or hide it.</summary>
    public required UiRect imageMask { get; init; }

    static GameStateController Manager => GameStateController.instance;
    Animator2d Panel => presentation.Background.Animate();

    // Its opener doesn't lock input, and a second click must not open it twice.
    protected override void OnCreated() => Manager.touchesEnabled = false;

    protected override void OnFirstFrame()
    {
        presentation.Park();
        StartRoutine(ShowContent());
    }

    protected override void OnFrame()
    {
        if (isOpen && Manager.backKeyPressed) btnClosePressed();
    }

    public void btnClosePressed()
    {
        // Cleared first, so that the back key can't start a second closing while the first runs.
        isOpen = false;
        StartRoutine(HideContentAndClose());
    }

    IEnumerator<Wait> ShowContent()
    {
        yield return presentation.Dim();
        yield return presentation.ShowBar();

        Manager.PlayPopupSound(PopupPresentation.OpeningPitch);
        // The panel and then the blocks run past their places and settle together: 0.06 s for the
        // panel, 0.06 s for the blocks and 0.03 s back, 0.15 s in all.
        Panel.ResizeTo(presentation.bgSize + PopupPresentation.Overshoot, 0.06f, Easing.linear);
        yield return Wait.Seconds(0.06f);

        blockHeader.MovePast(0.06f, Easing.linear);
        blockCoins.MovePast(0.06f, Easing.linear);
        yield return Wait.Seconds(0.06f);

        Panel.ResizeTo(presentation.bgSize, 0.03f, Easing.linear);
        blockHeader.Settle(0.03f, Easing.easeIn);
        blockCoins.Settle(0.03f, Easing.linear);
        imageMask.Active = scrollResources.Active = true;
        imageMask.Animate().FadeTo(0, VeilTime, Easing.linear);
        yield return Wait.Seconds(0.03f);

        imageMask.Active = false;
        Manager.touchesEnabled = isOpen = true;
    }

    IEnumerator<Wait> HideContentAndClose()
    {
        // Not waited for, so the veil fades in while the popup closes.
        StartRoutine(VeilPage());
        yield return presentation.Close();
    }

    IEnumerator<Wait> VeilPage()
    {
        imageMask.Active = true;
        imageMask.Animate().FadeTo(1, VeilTime, Easing.linear);
        yield return Wait.Seconds(VeilTime);
        imageMask.Active = scrollResources.Active = false;
    }
}

/*
 * Runs the timed routines that bring a view in, take it away and start what follows.
 * SetContentType starts ShowContent; a press or the stopped wheel calls Leave, which locks input
 * and starts HideContent; that ends in CarryOut, which closes the popup or calls SetContentType
 * for the next view. The waits match the lengths of the animations started just before them, so a
 * changed duration needs its wait changed too. The coin counter stays in place between views: it
 * comes in with the first and goes when the popup closes.
 */
namespace Cinderclimb;

// How each view comes and goes. Input is locked from the moment a view begins to leave until the next waits for a press.
public sealed partial class RouletteController
{
    /// <summary>
    /// WheelParkedY is enough up to a height of 236, where 236 / 2 + 92 = 210. At a height of 300
    /// WheelParked gives 242 instead.
    /// </summary>
    const float WheelParkedY = 210, WheelOvershootY = -6, WinnerShownTime = 1, LeaveTime = 0.1f;

    static readonly Vector2 HandOnClaim = new(0, -6);

    /// <summary>
    /// isIdle is true only while a panel view waits for a press, and OnFrame heeds the back key
    /// only then. shownBefore stays true after the first view.
    /// </summary>
    bool isIdle, shownBefore;

    public required UiRect prizeHeader { get; init; }
    public required SlidingBlock blockCoins { get; init; }
    public required SlidingBlock blockOpenDouble { get; init; }

    /// <summary>Everything that slides in from the sides, in any view.</summary>
    public required IReadOnlyList<SlidingBlock> sideBlocks { get; init; }

    UiRect Background => presentation.Background;

    /// <summary>On a tall screen the wheel has further to go to be out of sight.</summary>
    Vector2 WheelParked => new(0, MathF.Max(WheelParkedY, Element.Height / 2 + WheelBlockDepth));

    void Park()
    {
        presentation.Park();
        blockCoins.Park();
        blockWheel.AnchoredPosition = WheelParked;
    }

    void Leave(NextAction next)
    {
        Manager.touchesEnabled = isIdle = false;
        StartRoutine(HideContent(next));
    }

    IEnumerator<Wait> ShowContent()
    {
        // The screen is dimmed once, for the first view. The flag is read again below for the coin
        // counter, so it may be set only after that.
        if (!shownBefore) yield return presentation.Dim();
        bool onPanel = contentType != ContentType.Roulette;
        if (contentType == ContentType.Prize) starsEffect.ActivateEmitter();
        if (onPanel) yield return presentation.ShowBar();

        Manager.PlayPopupSound(PopupPresentation.OpeningPitch);
        if (onPanel)
        {
            Background.Animate().ResizeTo(presentation.bgSize + PopupPresentation.Overshoot, 0.06f, Easing.linear);
            yield return Wait.Seconds(0.06f);
            Background.Animate().ResizeTo(presentation.bgSize, 0.03f, Easing.linear);
        }

        // The offer to double waits until the player has seen what is in the box.
        bool unwraps = contentType == ContentType.Prize && GiftIsWrapped;
        // Whether the gift is wrapped was read into a local above, because UnwrapGift clears that
        // state later in this same routine.
        var arriving = sideBlocks.Where(block => !unwraps || block != blockOpenDouble).ToList();
        if (!shownBefore) arriving.Add(blockCoins);
        shownBefore = true;
        foreach (var block in arriving) block.MovePast(0.06f, Easing.linear);
        yield return Wait.Seconds(0.06f);
        foreach (var block in arriving) block.Settle(0.03f, Easing.easeIn);

        if (!onPanel)
        {
            // The wheel view ends here with input still locked. The spin goes on in OnPhysicsStep,
            // and AnimateSector calls Leave when the wheel has stopped.
            yield return Wait.For(DropWheel());
            SpinWheel();
            yield break;
        }
        yield return Wait.Seconds(0.03f);
        if (unwraps) yield return Wait.For(UnwrapGift());
        if (contentType == ContentType.Prize && dm.tutorialStage == TutorialStage.RouletteClose)
        {
            yield return Wait.Seconds(0.5f);
            HighlightBtn(btnClaim, HandOnClaim);
        }
        Manager.touchesEnabled = isIdle = true;
    }

    void HighlightBtn(UiRect btnTransform, Vector2 handOffset) => tutorialMask.PointAt(btnTransform, handOffset);

    IEnumerator<Wait> DropWheel()
    {
        blockWheel.Animate().MoveTo(new Vector2(0, WheelOvershootY), 0.12f, Easing.linear);
        yield return Wait.Seconds(0.12f);
        blockWheel.Animate().MoveTo(Vector2.Zero, 0.06f, Easing.easeIn);
        yield return Wait.Seconds(0.06f);
    }

    /// <summary>
    /// The gift swells to 1.1, shrinks to 0.5 and is swapped for the won item, which grows from the
    /// same 0.5 to 1.1 and settles at 1, so that the two look like one movement.
    /// </summary>
    IEnumerator<Wait> UnwrapGift()
    {
        yield return Wait.Seconds(0.1f);
        yield return Scale(prizeGift, 1.1f, 0.1f);
        Celebrate();
        yield return Scale(prizeGift, 0.5f, 0.2f);

        // This also makes GiftIsWrapped false, since the gift's active state is the only record of
        // it.
        prizeGift.Active = false;
        // The label was inactive while the other blocks slid in from the sides, so it is put in
        // the middle before it is shown.
        lblDescription.Element.X = 0;
        lblDescription.Owner.Active = WonItem.Active = true;
        if (rewardType == RouletteContentType.Prize) prizePicture.AnimateMask(true);
        WonItem.LocalScale = new Vector2(0.5f);
        yield return Scale(WonItem, 1.1f, 0.2f);
        WonItem.Animate().ScaleTo(1, 0.1f, Easing.linear);

        // With no offer to double, as when the gift held a mask, the tray keeps its short height.
        // Otherwise it grows first, to make room for the button.
        if (!btnOpenDouble.Owner.Active) yield break;
        ResizeTray(LongTray, 0.06f);
        blockOpenDouble.MovePast(0.06f, Easing.linear);
        yield return Wait.Seconds(0.06f);
        blockOpenDouble.Settle(0.03f, Easing.easeIn);
        yield return Wait.Seconds(0.03f);

        static Wait Scale(UiRect element, float scale, float time)
        {
            element.Animate().ScaleTo(scale, time, Easing.linear);
            return Wait.Seconds(time);
        }
    }

    /// <summary>
    /// Blocks first move past their place, then out, and last the panel shrinks and the wheel
    /// rises. That takes 0.4 seconds with the panel active; the wheel view adds a second at the
    /// start, so that the winning sector can be seen.
    /// </summary>
    IEnumerator<Wait> HideContent(NextAction next)
    {
        bool closes = next == NextAction.Close;
        if (closes) presentation.ScreenMask.Animate().FadeTo(0, PopupPresentation.MaskFadeTime, Easing.linear);
        if (contentType == ContentType.Roulette) yield return Wait.Seconds(WinnerShownTime);

        if (closes) blockCoins.MovePast(LeaveTime, Easing.linear);
        foreach (var block in sideBlocks) block.MovePast(LeaveTime, Easing.easeOut);
        yield return Wait.Seconds(LeaveTime);

        Manager.PlayPopupSound(PopupPresentation.ClosingPitch);
        if (closes) blockCoins.MoveOut(LeaveTime, Easing.easeIn);
        blockWheel.Animate().MoveTo(new Vector2(0, WheelOvershootY), LeaveTime, Easing.linear);
        Background.Animate().ResizeTo(presentation.bgSize + PopupPresentation.Overshoot, LeaveTime, Easing.easeOut);
        foreach (var block in sideBlocks) block.MoveOut(LeaveTime, Easing.linear);
        yield return Wait.Seconds(LeaveTime);

        blockWheel.Animate().MoveTo(WheelParked, LeaveTime, Easing.easeIn);
        Background.Animate().ResizeTo(PopupPresentation.ClosedSize, LeaveTime, Easing.linear);
        yield return Wait.Seconds(Background.Active ? 2 * LeaveTime : LeaveTime);
        CarryOut(next);
    }

    /// <summary>
    /// Runs when everything is out of sight. The default case serves both ShowPrize and ShowChest;
    /// askNotifications is set only by opening a free chest.
    /// </summary>
    void CarryOut(NextAction next)
    {
        switch (next)
        {
            case NextAction.Close:
                presentation.Finish();
                if (askNotifications) Manager.ShowAskNotif();
                OnClosed?.Invoke(0);
                break;
            case NextAction.Spin:
                AnalyticsManager.Instance.LogBkGameEvent(AnalyticsKeys.played_roulette);
                SetContentType(ContentType.Roulette);
                break;
            default:
                SetContentType(next == NextAction.ShowPrize ? ContentType.Prize : ContentType.Chest);
                break;
        }
    }

    /// <summary>
    /// The button is switched off only after its 0.2 seconds of sliding, or it would vanish on the
    /// spot. The tray shrinks after that.
    /// </summary>
    IEnumerator<Wait> HideBtnDoubleReward()
    {
        blockOpenDouble.MovePast(LeaveTime, Easing.easeOut);
        yield return Wait.Seconds(LeaveTime);
        blockOpenDouble.MoveOut(LeaveTime, Easing.linear);
        yield return Wait.Seconds(LeaveTime);
        btnOpenDouble.Owner.Active = false;
        ResizeTray(ShortTray, LeaveTime);
    }

    void ResizeTray(float height, float time) =>
        buttonTray.Animate().ResizeTo(new Size(buttonTray.Width, height), time, Easing.linear);
}

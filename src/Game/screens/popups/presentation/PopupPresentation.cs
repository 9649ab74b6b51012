namespace Cinderclimb;

/// <summary>
/// How a popup comes and goes: the screen darkens, a thin bar opens into the panel, and the blocks slide in from both sides.
/// A popup calls <see cref="Park"/>, <see cref="Open"/> and <see cref="Close"/>, or their single steps to put its own between.
/// </summary>
public sealed class PopupPresentation(UiRect root, UiRect screenMask, UiRect background)
{
    public const float MaskOpacity = 0.6f, MaskFadeTime = 0.3f, OpeningPitch = 1, ClosingPitch = 1.4f;

    public static readonly Size ClosedSize = new(300, 2), Overshoot = new(-6, 8);

    bool isOpen;

    public UiRect Root => root;
    public UiRect ScreenMask => screenMask;
    public UiRect Background => background;
    public List<SlidingBlock> Blocks { get; } = [];

    /// <summary>The size of the open panel, measured by <see cref="Park"/>.</summary>
    public Size bgSize { get; set; }

    /// <summary>True in a frame in which this popup should answer the back key.</summary>
    public bool BackPressed => isOpen && Manager.backKeyPressed;

    static GameStateController Manager => GameStateController.instance;

    /// <summary>What every button of a popup does when it goes down.</summary>
    public static void BtnDown() => Manager.PlayButtonSound();

    /// <summary>Locks input, measures the panel, and puts it and the blocks out of sight.</summary>
    public void Park()
    {
        Manager.touchesEnabled = false;
        bgSize = background.Rect.Size;
        background.SizeDelta = ClosedSize;
        background.Active = false;
        foreach (var block in Blocks) block.Park();
    }

    /// <summary>The whole opening, 0.45 s. It ends by unlocking input.</summary>
    public Wait Open() => Wait.For(OpenSteps());

    /// <summary>
    /// The whole closing, 0.35 s, with input locked. It ends by unlocking input and having the popup destroyed with this frame,
    /// so the caller's close action comes right after it and must not wait.
    /// </summary>
    public Wait Close(bool stopPausedSounds = false) => Wait.For(CloseSteps(stopPausedSounds));

    /// <summary>First opening step: the screen darkens.</summary>
    public Wait Dim(float thenWait = 0.2f)
    {
        screenMask.Animate().FadeTo(MaskOpacity, MaskFadeTime, Easing.linear);
        return Wait.Seconds(thenWait);
    }

    /// <summary>Second opening step: the closed panel appears.</summary>
    public Wait ShowBar()
    {
        background.Active = true;
        return Wait.Seconds(0.1f);
    }

    /// <summary>Last opening step: the panel opens and the blocks come in. Input stays locked.</summary>
    public Wait Unfold(bool withSound = true) => Wait.For(UnfoldSteps(withSound));

    /// <summary>First closing step: input is locked, the blocks leave and the panel shuts to its bar.</summary>
    public Wait Fold() => Wait.For(FoldSteps());

    /// <summary>Second closing step: the bar goes.</summary>
    public Wait HideBar(bool stopPausedSounds = false)
    {
        background.Active = false;
        if (stopPausedSounds) SoundController.instance.StopAllSounds();
        return Wait.Seconds(0.03f);
    }

    /// <summary>Last closing step: input is unlocked, and the popup is destroyed with this frame.</summary>
    public void Finish()
    {
        // One back key closes stacked popups together. If the lower one has changed the screen, the lock is that screen's.
        if (!Manager.screenIsOpening) Manager.touchesEnabled = true;
        root.Destroy();
    }

    IEnumerator<Wait> OpenSteps()
    {
        yield return Dim();
        yield return ShowBar();
        yield return Unfold();
        Manager.touchesEnabled = true;
    }

    IEnumerator<Wait> CloseSteps(bool stopPausedSounds)
    {
        yield return Fold();
        yield return HideBar(stopPausedSounds);
        Finish();
    }

    IEnumerator<Wait> UnfoldSteps(bool withSound)
    {
        if (withSound) Manager.PlayPopupSound(OpeningPitch);
        background.Animate().ResizeTo(bgSize + Overshoot, 0.06f, Easing.linear);
        yield return Wait.Seconds(0.06f);

        background.Animate().ResizeTo(bgSize, 0.06f, Easing.linear);
        foreach (var block in Blocks) block.MovePast(0.06f, Easing.linear);
        yield return Wait.Seconds(0.06f);

        foreach (var block in Blocks) block.Settle(0.03f, block.Easings.Settling);
        yield return Wait.Seconds(0.03f);
        isOpen = true;
    }

    IEnumerator<Wait> FoldSteps()
    {
        Manager.touchesEnabled = isOpen = false;
        screenMask.Animate().FadeTo(0, MaskFadeTime, Easing.linear);
        foreach (var block in Blocks) block.MovePast(0.1f, block.Easings.DrawingBack);
        yield return Wait.Seconds(0.1f);

        Manager.PlayPopupSound(ClosingPitch);
        background.Animate().ResizeTo(bgSize + Overshoot, 0.1f, Easing.easeOut);
        foreach (var block in Blocks) block.MoveOut(0.1f, block.Easings.Leaving);
        yield return Wait.Seconds(0.1f);

        background.Animate().ResizeTo(ClosedSize, 0.06f, Easing.linear);
        yield return Wait.Seconds(0.12f);
    }
}

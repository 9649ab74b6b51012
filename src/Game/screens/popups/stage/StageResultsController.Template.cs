/*
 * Builds the popup's element tree and connects its buttons to their handlers. Template adds the
 * component to the root and calls Build, which fills the left block with heading, stars and dots
 * row and the right block with chest and exit, then adds the next button and the tutorial mask.
 * Elements that are animated later are kept in fields, so Build must have run before OnFirstFrame
 * uses them.
 */
namespace Cinderclimb;

public sealed partial class StageResultsController
{
    const float Width = 136, Height = 212, RowWidth = 116, ButtonsY = -85;

    PopupPresentation presentation = null!;
    TextFieldNew lblStage = null!, lblPrize = null!;
    UiImage[] stars = [];
    UiRect dotsRow = null!, dotsProgressBarTransform = null!, exitHolder = null!;
    UiImage prizeImage = null!, imgBtnExit = null!;
    FrameAnimator prizeFlash = null!;
    SlidingBlock nodeDotsProgress = null!, prizeLabel = null!, btnNextStage = null!;
    ChestOffer chest = null!;
    StarsEffectController starsEffect = null!;
    TutorialMaskController tutorialMask = null!;

    public static readonly Template Template =
        Template.Ui("StageResults", root => root.Add<StageResultsController>().Build(root));

    void Build(UiRect root)
    {
        presentation = root.Popup(Width, Height);

        var left = presentation.LeftBlock();
        lblStage = left.StageHeading();
        starsEffect = StarsEffectController.AddTo(left, RowWidth, 36, Palette.Gold).At(0, 56);
        starsEffect.generationRate = 5;
        left.Label("str.stage.complete", Palette.Gold, RowWidth, TextFontSize.Medium).At(0, 83);
        stars = left.StarPlaces(y: 54);
        left.Divider(RowWidth).At(0, 33);
        BuildDotsRow(left);

        var right = presentation.RightBlock();
        chest = ChestOffer.AddTo(right, RowWidth, BtnVideoPressed).At(0, -59);
        // The exit icon sits in a group of its own: the group is what gets faded or lifted by the
        // tutorial, while imgBtnExit only decides whether the pointer is taken.
        exitHolder = right.Group("exit").At(-45, ButtonsY);
        imgBtnExit = exitHolder.IconButton("ui/icons/home", BtnExitPressed).Sized(26, 22).Get<UiImage>();

        var next = root.Button("str.btn.next", 86, ButtonStyle.Main, BtnResumePressed).At(15, ButtonsY);
        btnNextStage = SlidingBlock.FromRight(next);
        presentation.Slide(btnNextStage);

        tutorialMask = TutorialMaskController.AddTo(root);
        root.WithButtonSounds();
    }

    void BuildDotsRow(UiRect block)
    {
        dotsRow = block.Group("dots");
        dotsRow.Label("str.stage.dots", Palette.Quiet, RowWidth).At(0, 24);
        dotsRow.Divider(RowWidth).At(0, -9);

        var node = dotsRow.Group("progress").At(0, 7);
        nodeDotsProgress = SlidingBlock.FromRight(node);
        // The fill starts at width 0 and is held by its left edge, so it grows to the right. The
        // frame is 4 longer and 4 higher, which leaves a rim of 2 around a fill of
        // dotsProgressLen.
        dotsProgressBarTransform = node.Frame("bar", dotsProgressLen + 4, 10).At(-14.5f, 0).Frame("bar-fill", 0, 6);
        dotsProgressBarTransform.Pivot = new Vector2(0, 0.5f);
        dotsProgressBarTransform.Anchor(0, 0.5f).At(2, 0).Tint = Palette.Gold;

        prizeImage = node.DotsPrizePicture(dm.prizeIndex).At(36, 0);
        // One loop hides the picture for 0.08 s and shows it for 0.08 s. The animator starts
        // disabled, so the picture stays visible until the flash is switched on.
        var flash = new Animation { Duration = 0.16f, Loops = true, Apply = Blink };
        prizeFlash = prizeImage.Owner.Add(new FrameAnimator { Playing = flash, Enabled = false });

        lblPrize = dotsRow.Label(color: Palette.Gold, size: TextFontSize.Medium).At(0, 7);
        lblPrize.Owner.Active = false;
        prizeLabel = SlidingBlock.FromLeft(lblPrize.Element);

        void Blink(float progress) => prizeImage.Color = progress < 0.5f ? Color.Clear : Color.White;
    }
}

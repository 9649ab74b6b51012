/*
 * Builds the revive popup, whose one panel serves several faces, and switches between them. Build
 * makes the elements for all faces at once, at the size of Face.Choice, and ShowFace then hides
 * what the face in screenIndex does not use and resizes the panel. The figures' animations are
 * registered under trigger names, and the countdown bar starts hidden.
 */
namespace Cinderclimb;

public sealed partial class SaveGameController
{
    const float PanelTop = 68, RowWidth = 94, FigureFrameRate = 10;

    /// <summary>The panel of each face. All hang from the same top edge.</summary>
    static readonly Size[] sizes = [new(114, 124), new(114, 106), new(114, 76)];

    PopupPresentation presentation = null!;
    TextFieldNew lblHeader = null!, lblRevives = null!;
    FrameAnimator animationMan = null!, animationSkull = null!;
    UiRect btnSaveCoinsTransform = null!, btnExitTransform = null!, imageRevives = null!, barTimeout = null!;
    UiImage barTimeoutMask = null!;
    VideoButton btnSaveVideo = null!;

    public static readonly Template Template = Template.Ui("SaveGame", root => root.Add<SaveGameController>().Build(root));

    void Build(UiRect root)
    {
        var size = sizes[(int)Face.Choice];
        // The centre is set from the height so that the top edge stays at 68: a height of 124
        // gives 6, one of 76 gives 30.
        presentation = root.Popup(size.width, size.height, y: PanelTop - size.height / 2);

        var right = presentation.RightBlock();
        animationMan = right.Flipbook("ui/figures/cinder-idle").At(0, 28).Owner.Get<FrameAnimator>();
        animationMan.Triggers["happy"] = Animation.Of(Assets.Frames("ui/figures/cinder-happy"), FigureFrameRate);
        // Played once, unlike an animation that loops; the skull's is the same.
        animationMan.Triggers["sad"] = Animation.Of(Assets.Frames("ui/figures/cinder-sad"), FigureFrameRate, loops: false);
        animationSkull = right.Picture("ui/figures/skull").At(0, 21).Owner.Add<FrameAnimator>();
        animationSkull.Triggers["animate"] = Animation.Of(Assets.Frames("ui/figures/skull"), FigureFrameRate, loops: false);

        imageRevives = right.Row().At(-39, 42);
        imageRevives.Picture("ui/icons/heart");
        lblRevives = imageRevives.Label();
        btnExitTransform = right.CloseButton(BtnExitPressed).At(-12, -20);
        btnSaveVideo = right.VideoButton("str.btn.continue", RowWidth, BtnSaveVideoPressed, ButtonStyle.Main).At(0, -19);
        BuildCountdown(right);

        var left = presentation.LeftBlock();
        lblHeader = left.Heading("str.revive", width: 96);
        // Built without a caption key, so it is given a name of its own below.
        btnSaveCoinsTransform = left.Button(null, RowWidth, ButtonStyle.Plain, BtnSaveCoinsPressed).At(0, -43);
        btnSaveCoinsTransform.Name = "revive for coins";

        // Adding the coin counter to the popup's blocks makes it park, arrive and leave with the
        // panel, though it comes from the top of the screen.
        presentation.Slide(SlidingBlock.FromTop(root.TopCoinCounter()).Eased(SlideEasings.Even));
        root.WithButtonSounds();
    }

    void BuildCountdown(UiRect block)
    {
        barTimeout = block.Frame("bar", RowWidth, 8).At(0, 0);
        barTimeout.Active = false;
        // Two units smaller than the bar on each side, which matches the margin of the cover laid
        // over it.
        barTimeout.Frame("bar-fill", RowWidth - 4, 4).Tint = Palette.Glacier;
        // Mirrored, so that the time that has passed covers the bar from the right.
        var cover = barTimeout.Group("time passed").Stretch(margin: 2);
        cover.LocalScale = new Vector2(-1, 1);
        // At 0 the whole bar shows; 0.25 would cover its right quarter.
        barTimeoutMask = cover.Add(new UiImage { Color = Color.Black, Mode = UiImage.Modes.FilledFromLeft, FillAmount = 0 });
    }

    /// <summary>
    /// Set screenIndex before calling this. The heading is changed for GameOver only and is not set
    /// back for another face.
    /// </summary>
    void ShowFace()
    {
        bool over = screenIndex == Face.GameOver;
        // Paying with coins, the count of revives and the cross belong to Choice alone; the figure
        // and the video button stay for every face but GameOver.
        btnSaveCoinsTransform.Active = imageRevives.Active = btnExitTransform.Active = screenIndex == Face.Choice;
        animationMan.Owner.Active = btnSaveVideo.Owner.Active = !over;
        animationSkull.Owner.Active = over;
        if (over) lblHeader.textKey = "str.gameOver";

        var size = sizes[(int)screenIndex];
        // Moves the centre along with the height to hold the top edge. Only the panel changes; the
        // blocks keep the size they got in Build.
        presentation.Background.At(0, PanelTop - size.height / 2).SizeDelta = size;
    }
}

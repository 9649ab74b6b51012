/*
 * Builds the popup before a stage in three parts: heading and stars, the dots prize, and the
 * shield offer with the play button. Each part is a block of its own, so that the controller can
 * hide the middle one and move the others together. The prize picture is chosen here from the
 * model's prizeIndex, which must therefore be set before the popup is built.
 */
namespace Cinderclimb;

public sealed partial class StageInfoController
{
    const float Width = 148, Height = 188, LineWidth = 128, PictureX = -52, TextX = 15, TextWidth = 98;

    PopupPresentation presentation = null!;
    UiRect abovePrize = null!, prizeRow = null!, belowPrize = null!;
    UiImage[] stars = [];
    TextFieldNew lblStage = null!, lblBonusSpinDescription = null!, lblShieldsCount = null!, lblShieldDescription = null!;
    VideoButton btnBuyShield = null!;

    public static readonly Template Template = Template.Ui("StageInfo", root => root.Add<StageInfoController>().Build(root));

    TextFieldNew lblBtnBuyShield => btnBuyShield.Element.Caption();

    void Build(UiRect root)
    {
        presentation = root.Popup(Width, Height);

        abovePrize = presentation.RightBlock();
        lblStage = abovePrize.StageHeading();
        abovePrize.CloseButton(BtnClosePressed);
        // Only the places are laid out here; the controller puts in the stars that were earned.
        stars = abovePrize.StarPlaces(y: 57);
        abovePrize.Divider(LineWidth).At(0, 36);

        prizeRow = presentation.LeftBlock();
        prizeRow.DotsPrizePicture(dm.prizeIndex).At(PictureX, 20);
        lblBonusSpinDescription = prizeRow.Label(maxWidth: TextWidth).At(TextX, 20);
        // The dividers at 36 and 4 enclose a row 32 high, and PrizeRowHeight in the controller
        // must match it.
        prizeRow.Divider(LineWidth).At(0, 4);

        belowPrize = presentation.LeftBlock();
        belowPrize.Picture("ui/prizes/shields-1").At(PictureX, -14);
        lblShieldsCount = belowPrize.Frame("plate", 24, 14).At(PictureX, -35).Label(color: Palette.Glacier, maxWidth: 20);
        lblShieldDescription = belowPrize.Label("str.powerup.description.0", maxWidth: TextWidth).At(TextX, -12);
        btnBuyShield = belowPrize.VideoButton("str.free.video", TextWidth, BtnBuyShieldPressed).At(TextX, -35);
        belowPrize.Divider(LineWidth).At(0, -52);
        belowPrize.Button("str.btn.play", LineWidth, ButtonStyle.Main, BtnPlayPressed, 24).WithIcon("ui/icons/play").At(0, -72);

        root.WithButtonSounds();
    }
}

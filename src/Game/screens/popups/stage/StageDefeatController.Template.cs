/*
 * Builds the popup for a lost stage, with the heading, the failure text and the sad figure in one
 * block and the chest and buttons in the other. The energy display is optional: Create decides
 * whether its icon and count are made, and the controller takes their null fields as the sign to
 * skip it.
 */
namespace Cinderclimb;

public sealed partial class StageDefeatController
{
    const float Width = 136, Height = 176, RowWidth = 116, ButtonsY = -67;

    PopupPresentation presentation = null!;
    TextFieldNew lblStage = null!;
    ChestOffer chest = null!;
    UiRect btnRestartTransform = null!;
    TextFieldNew? lblEnergyCount;
    UiRect? imageEnergy;

    /// <summary>Runs cost no energy, so the popup shows none being lost.</summary>
    public static readonly Template Template = Create(showsEnergy: false);

    static readonly Template lostEnergyEffectTemplate =
        Template.Ui("LostEnergy", root => root.PlayOnce("ui/effects/energy-lost"));

    public static Template Create(bool showsEnergy) =>
        Template.Ui("StageDefeat", root => root.Add<StageDefeatController>().Build(root, showsEnergy));

    void Build(UiRect root, bool showsEnergy)
    {
        presentation = root.Popup(Width, Height);

        var left = presentation.LeftBlock();
        lblStage = left.StageHeading();
        left.Label("str.stage.failed", Palette.Ember, RowWidth, TextFontSize.Medium).At(0, 66);
        left.Flipbook("ui/figures/cinder-sad", framesPerSecond: 3, loops: false).At(0, 38);
        left.Divider(RowWidth).At(0, 13);
        // Both fields are set together or both stay null, so testing either one is enough.
        if (showsEnergy)
        {
            imageEnergy = left.Picture("ui/icons/energy").At(36, 32).Element;
            lblEnergyCount = left.Label(align: TextAligment.Left).At(43, 32);
        }

        var right = presentation.RightBlock();
        // The offer's origin is its button, and the chest stands 29 higher, here at -12.
        chest = ChestOffer.AddTo(right, RowWidth, BtnVideoPressed).At(0, -41);
        right.IconButton("ui/icons/home", BtnExitPressed).Sized(26, 22).At(-45, ButtonsY);
        btnRestartTransform = right.Button("str.btn.replay", 86, ButtonStyle.Main, BtnReplayPressed).At(15, ButtonsY);
        // The caption's width changes with its text, so the icon and caption are lined up again
        // after each resize.
        btnRestartTransform.WithIcon("ui/icons/replay").Caption().textFieldDidResized = TextFieldReplayDidResized;
        root.WithButtonSounds();
    }

    void TextFieldReplayDidResized(TextFieldNew label) => btnRestartTransform.LineUpFace(gap: 4);
}

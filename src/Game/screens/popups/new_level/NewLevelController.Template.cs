/*
 * Lays out the level popup and keeps the elements that the other half of the class fills and
 * animates. The badge, its effects and the level number sit in the right block, the reward and the
 * button in the left one, so they slide in from opposite sides.
 */
namespace Cinderclimb;

public sealed partial class NewLevelController
{
    const float BadgeY = 22;

    PopupPresentation presentation = null!;
    TextFieldNew lblLevelValue = null!, lblRewardValue = null!;
    /// <summary>
    /// Hangs from the root and not from a block, so parking and sliding leave it alone and its
    /// flight is animated separately.
    /// </summary>
    UiRect eagleAnimation = null!;
    StarsEffectController starsEffect = null!;

    public static readonly Template Template = Template.Ui("NewLevel", root => root.Add<NewLevelController>().Build(root));

    void Build(UiRect root)
    {
        presentation = root.Popup(136, 156, "panel-prize");

        var right = presentation.RightBlock();
        right.Rays().At(0, BadgeY);
        starsEffect = StarsEffectController.AddTo(right, 116, 72, Palette.Gold).At(0, BadgeY);
        // The stars wait for ActivateEmitter, which the opening calls once the eagle has passed.
        starsEffect.activateEmitterOnStart = false;
        starsEffect.holeRect = new Rect(-20, -20, 40, 40);
        right.Picture("ui/hub/level-badge-big").At(0, BadgeY);
        lblLevelValue = right.Label(maxWidth: 26, size: TextFontSize.Big).At(0, BadgeY);
        right.Heading("str.newLevel");

        var left = presentation.LeftBlock();
        lblRewardValue = left.Frame("inset", 116, 28).At(0, -26).Label(color: Palette.Glacier, maxWidth: 110);
        left.Button("str.btn.ok", 116, ButtonStyle.Main, BtnClosePressed).At(0, -57);

        // It starts below the tallest screen, and flies as far above it.
        eagleAnimation = root.Flipbook("ui/figures/eagle", framesPerSecond: 15).At(0, -210).Element;
        root.WithButtonSounds();
    }
}

/*
 * Builds the energy popup and hands its labels and buttons to the controller. The controller is
 * made midway: it needs the parts created before it, while the arcade and close buttons created
 * after it need its press methods.
 */
namespace Cinderclimb;

public sealed partial class EnergyRefillController
{
    public static readonly Template Template = Template.Ui("EnergyRefill", root =>
    {
        const float ButtonWidth = 116;

        var popup = root.Popup(136, 164);
        var (right, left) = (popup.RightBlock(), popup.LeftBlock());
        right.Rays().At(0, 30);
        right.Heading("str.energy");
        var amount = right.Row(gap: 4).At(0, 30);
        amount.Picture("ui/prizes/energy");

        // The two refill buttons get empty actions, because UpdateContent makes the first
        // unpressable and hides the second before either could matter.
        var refill = root.Add(new EnergyRefillController
        {
            presentation = popup,
            lblEnergyCount = amount.Label(size: TextFontSize.Big),
            lblDescription = right.Label("str.energy.description", maxWidth: ButtonWidth).At(0, -12),
            blockNextEnergy = right.Label("str.energy.next", Palette.Quiet).At(0, 8).Element,
            btnRefillEnergy = left.Button("str.energy.refill", ButtonWidth, ButtonStyle.Plain, () => { }).At(0, -37),
            btnRefillVideo = left.VideoButton("str.free.video", ButtonWidth, () => { }).At(0, -37),
        });
        left.Button("str.btn.playArcade", ButtonWidth, ButtonStyle.Main, refill.BtnPlayArcadePressed).At(0, -61);
        right.CloseButton(refill.BtnClosePressed);
        root.WithButtonSounds();
    });
}

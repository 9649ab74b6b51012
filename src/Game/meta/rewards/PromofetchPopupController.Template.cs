/*
 * Builds the social popup, with the chest and texts on the right block and the two buttons on the
 * left. The gold label starts empty and receives the chest count on the controller's first frame.
 */
namespace Cinderclimb;

public sealed partial class PromofetchPopupController
{
    public static readonly Template Template = Template.Ui("Promofetch", root =>
    {
        const float ContentWidth = 116;

        var popup = root.Popup(136, 178);
        var (right, left) = (popup.RightBlock(), popup.LeftBlock());
        right.Rays().At(0, 36);
        right.Flipbook("ui/prizes/chest").At(0, 36);
        right.Heading("str.social.header");
        right.Label("str.social.description", Palette.Quiet, ContentWidth).At(0, -8);

        var promo = root.Add(new PromofetchPopupController
        {
            presentation = popup,
            lblDescription = right.Label(null, Palette.Gold, ContentWidth, TextFontSize.Medium).At(0, -22),
        });
        // Assigned after construction, because the button needs the controller's press method. It
        // must precede the resize callback below, which uses btnOpenLink.
        promo.btnOpenLink = left.Button("str.btn.social", ContentWidth, ButtonStyle.Main, promo.BtnOpenLinkPressed).At(0, -46);
        promo.btnOpenLink.WithIcon("ui/icons/social-photo").Caption().textFieldDidResized = promo.SetInstagramIcon;
        left.Button("str.btn.later", ContentWidth, ButtonStyle.Plain, promo.BtnExitPressed).At(0, -70);
        root.WithButtonSounds();
    });
}

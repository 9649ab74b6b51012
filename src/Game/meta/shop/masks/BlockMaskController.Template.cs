/*
 * Builds the card of one mask, which the masks page instantiates once for each mask. Title and
 * button start without text, and the badge has only its height. BlockMaskController fills in the
 * rest once maskIndex is set.
 */
namespace Cinderclimb;

public sealed partial class BlockMaskController
{
    static readonly Color ModesColor = Color.Lerp(Palette.Quiet, Palette.Dusk, 0.35f);

    public static readonly Template Template = Template.Ui("BlockMask", root =>
    {
        var card = root.Card();
        var showcase = card.Showcase(height: 32);
        // Eight pixels of the default window to each of the mask's.
        var picture = showcase.Group("mask").Sized(32, 32);
        // UIMaskController draws on the image of its own element, so the two share this one.
        picture.Add<UiImage>();
        var title = card.Title(null);
        root.Add(new BlockMaskController
        {
            card = card,
            lblHeader = title,
            badgeTransform = card.Picture("ui/icons/alert").Element.AtHeight(title.Element.Y),
            iconMask = picture.Add<UIMaskController>(),
            button = card.Button(null, ShopCard.ButtonWidth, ButtonStyle.Plain, Pressed).AtFoot(),
        });
        root.WithButtonSounds();

        void Pressed() => root.Get<BlockMaskController>().BtnPressed();
    });
}

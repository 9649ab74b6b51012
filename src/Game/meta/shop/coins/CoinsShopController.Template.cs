/*
 * Lays out the coins popup and hands its parts to the controller that animates them. The page
 * itself is filled by ShopResourcesController, the same code that fills the shop's coins tab. The
 * veil matches the page in size and place, so that fading it hides or uncovers the page alone.
 */
namespace Cinderclimb;

public sealed partial class CoinsShopController
{
    public static readonly Template Template = Template.Ui("CoinsShop", root =>
    {
        const float Width = 136, Height = 158, PageWidth = ShopResourcesController.PageWidth, PageY = -7;

        var popup = root.Popup(Width, Height);
        var page = root.Scroll(PageWidth, ShopCard.Height, horizontal: true).At(0, PageY);
        ShopResourcesController.AddTo(page);
        var veil = root.Group("veil").Sized(PageWidth, ShopCard.Height).At(0, PageY).Add(new UiImage { Color = Palette.Night });
        // Both stay off until ShowContent has grown the panel and turns them on together.
        page.Owner.Active = veil.Owner.Active = false;

        var header = root.Group("header").Sized(Width, Height);
        var shop = root.Add(new CoinsShopController
        {
            presentation = popup,
            scrollResources = page.Element,
            imageMask = veil.Element,
            blockHeader = SlidingBlock.FromRight(header, distance: 220),
            blockCoins = SlidingBlock.FromTop(root.TopCoinCounter(), parkedY: 12).Eased(SlideEasings.Even),
        });
        popup.Blocks.AddRange([shop.blockHeader, shop.blockCoins]);
        header.Heading("str.shop.coins");
        header.CloseButton(shop.btnClosePressed);
        root.WithButtonSounds();
    });
}

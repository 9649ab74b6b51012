/*
 * Builds the two card templates of the coins page and carries their presses back to it.
 * CardTemplate lays out either card from a title, a picture and a button icon. The page
 * instantiates a template, then sets rController and btnIndex, fills the description and captions
 * the button.
 */
namespace Cinderclimb;

/// <summary>One offer's card on the coins page. It passes its button's press on to the page.</summary>
public sealed class BlockResourceController : UiComponent
{
    public static readonly Template CoinsTemplate = CardTemplate("str.freeCoins", "ui/prizes/coins-video", "ui/icons/video");
    public static readonly Template ChestsTemplate = CardTemplate("str.freeChests", "ui/prizes/chest", "ui/icons/social-photo");

    public required BlockIcon icon { get; init; }
    public required TextFieldNew lblDescription { get; init; }
    public required UiRect button { get; init; }

    public ShopResource btnIndex { get; set; }
    /// <summary>
    /// Null until the page has set it, and presses do nothing until then.
    /// </summary>
    public ShopResourcesController? rController { get; set; }

    public void BtnBuyPressed() => rController?.BtnResourcePressed(btnIndex);
    public void BtnDownPressed() => rController?.BtnDownPressed();

    static Template CardTemplate(string titleKey, string picture, string buttonIcon) => Template.Ui("BlockResource", root =>
    {
        var card = root.Card();
        card.Title(titleKey);
        root.Add(new BlockResourceController
        {
            icon = BlockIcon.AddTo(card.Showcase(height: 62), picture),
            lblDescription = card.Label(maxWidth: ShopCard.TextWidth, size: TextFontSize.Medium).AtHeight(36),
            button = card.Button(null, ShopCard.ButtonWidth, ButtonStyle.Main, Pressed, ButtonStyle.Plain.Height)
                .WithIcon(buttonIcon).AtFoot(),
        });
        root.OnAnyButtonDown(root.Get<BlockResourceController>().BtnDownPressed);

        // Looked up at the press, as the controller doesn't exist yet when its button is made.
        void Pressed() => root.Get<BlockResourceController>().BtnBuyPressed();
    });
}

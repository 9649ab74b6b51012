/*
 * Builds the shop's panel: AddTo makes the switcher first, then three tabs in the order of the
 * index constants, each with a button, a line and a scrolling page that its own controller fills.
 * A button's press goes to a method of the switcher, which runs ActivateTab over the list that
 * AddTab has filled. ActivateTab makes the open tab's button unpressable, and the look set in
 * TabButton turns that into the open frame.
 */
namespace Cinderclimb;

public sealed partial class ShopPanelController
{
    public const float PanelSide = 156;

    const float TabWidth = 46, TabHeight = 16, TabPitch = 48, TabY = 64, PageWidth = 148, PageY = -10;

    /// <summary>Draws the shop at the middle of an element, which then carries the switcher.</summary>
    public static ShopPanelController AddTo(UiRect holder)
    {
        var shop = new ShopPanelController();
        var panel = holder.Panel(PanelSide, PanelSide);
        AddTab("str.shop.masks", shop.BtnMasksPressed, ShopMasksController.AddTo, AnalyticsKeys.masks_pressed);
        AddTab("str.shop.powerups", shop.BtnPowerupsPressed, ShopPowerupsController.AddTo, AnalyticsKeys.powerups_pressed);
        AddTab("str.shop.coins", shop.BtnCoinsPressed, ShopResourcesController.AddTo, AnalyticsKeys.shop_pressed);
        panel.WithButtonSounds();
        // The switcher joins the holder last, since its OnEnabled walks the tabs and would open
        // nothing in an empty list.
        return holder.Add(shop);

        void AddTab(string key, Action clicked, Action<ScrollView> fill, string openedEvent)
        {
            // Count is read before the tab is added, so the three stand at -48, 0 and 48.
            var button = TabButton(panel, key, clicked).At((shop.tabs.Count - PowerupsTab) * TabPitch, TabY);
            var line = button.Group("line").Sized(TabWidth, 1).Anchor(0.5f, 0).At(0, 0.5f);
            line.Add(new UiImage { Color = Palette.Dusk });
            var page = panel.Scroll(PageWidth, ShopCard.Height, horizontal: true).At(0, PageY);
            page.Owner.Active = false;
            fill(page);
            shop.tabs.Add(new Tab(button, line, page.Element, openedEvent));
        }
    }

    /// <summary>The tab that can't be pressed is the open one, so it lights up where another button would go grey.</summary>
    static UiRect TabButton(UiRect panel, string key, Action clicked)
    {
        var button = panel.Frame("tab", TabWidth, TabHeight).Clickable(clicked);
        var caption = button.Label(key, maxWidth: TabWidth - 4).At(0, -1);
        button.Name = key;
        button.Get<UiButton>().ShowLook = look =>
        {
            bool open = look == UiButton.Looks.Disabled;
            button.Get<UiImage>().Sprite = Assets.Sprite(open ? "ui/frames/tab-open" : "ui/frames/tab");
            caption.color = look == UiButton.Looks.Normal ? Palette.Quiet : Palette.Text;
        };
        return button;
    }
}

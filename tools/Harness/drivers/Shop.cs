namespace Cinderclimb.Harness;

/// <summary>Finds a player's way to the cards of the hub's shop.</summary>
public static class Shop
{
    /// <summary>Opens the masks page and brings a mask's card into view.</summary>
    public static UiRect MaskCard(this Simulator game, int mask) => game.OpenShop("str.shop.masks")
        .ScrollTo(Scenes.FindAll<BlockMaskController>().Single(card => card.maskIndex == mask).Element);

    /// <summary>Opens the power-ups page and brings a power-up's card into view.</summary>
    public static UiRect PowerupCard(this Simulator game, Powerup powerup) =>
        game.OpenShop("str.shop.powerups").ScrollTo(Scenes.FindFirst<ShopPowerupsController>()!.Element.Child((int)powerup));

    /// <summary>Goes to the shop and to one of its pages, unless they are open already.</summary>
    public static Simulator OpenShop(this Simulator game, string tab)
    {
        if (Hub.Screen.OpenTab != HubTab.Shop) game.Press("str.shop");
        if (Scenes.Find(tab)!.Get<UiButton>().Interactable) game.Press(tab);
        return game.Step();
    }

    /// <summary>The buttons on show below an element, whether or not they can be pressed.</summary>
    public static List<UiRect> Buttons(this UiRect holder) =>
        [.. holder.Subtree().Where(part => part.ActiveInHierarchy && part.Find<UiButton>() != null).Cast<UiRect>()];

    /// <summary>Turns the mouse wheel until a card is in the middle of its page, or as near as it goes.</summary>
    static UiRect ScrollTo(this Simulator game, UiRect card)
    {
        var page = card.FindAbove<ScrollView>()!.Element;
        Input.PostTouch(0, TouchPhase.Moved, Simulator.PixelOf(page));
        Input.PostWheel((page.WorldBounds.Center.X - card.WorldBounds.Center.X) / Canvas.Scale / ScrollView.WheelStep);
        game.Run(0.6);
        return card;
    }
}

/*
 * Plays through the shop in a simulated game: masks, powerups, shields, coins for videos, and the
 * popups that lead there. Tests start from a saved game with chosen coins and levels, tap the
 * buttons of a card, and compare the labels with the model. Many taps are doubled, so that a
 * purchase made twice would show in the coins or the level. A restart at the end checks the stored
 * values rather than those in memory.
 */
using Cinderclimb.Desktop;
using static Cinderclimb.Tests.MetaScreens;

namespace Cinderclimb.Tests;

public class ShopTests
{
    /// <summary>
    /// Enough total score for mask 2 to be on sale, while mask 3 still asks for level 5.
    /// </summary>
    const long ScoreOfLevel3 = 3600;

    static Simulator Open(SavedGame saved, Dictionary<string, object>? tuning = null) =>
        Hub.Open(new Setup { Saved = saved, Tuning = tuning ?? [] }).Logging();

    static bool CoinsPageIsOpen => Scenes.FindFirst<ShopResourcesController>() != null;
    /// <summary>
    /// Looked up on each use, because the cards can be rebuilt and a kept button would then be a
    /// stale one.
    /// </summary>
    static UiRect FreeCoins => Scenes.FindFirst<BlockResourceController>()!.button;

    [Theory]
    [InlineData(0, "CINDER WHERE IT ALL BEGAN SELECTED", false)]
    [InlineData(1, "MINER +20% COINS IN EVERY MODE SELECT", true)]
    [InlineData(2, "OWL +20% BONUS ZONES ARCADE ONLY BUY @500", true)]
    [InlineData(3, "FOX +20% COINS IN EVERY MODE NO SNAKES ARCADE ONLY AT LEVEL 5", false)]
    [InlineData(11, "DRAGON +50% COINS IN EVERY MODE IN CHESTS", false)]
    [InlineData(13, "DIVER +40% SCORE BOOSTS ARCADE ONLY SELECT", true)]
    public void A_masks_card_says_what_it_does_and_how_to_get_it(int mask, string reads, bool pressable)
    {
        var card = Open(new() { AllScore = ScoreOfLevel3, Masks = [1, 13] }).MaskCard(mask);

        // Compares the words in sorted order, so the order of the labels within the card does not
        // matter.
        Assert.Equal(reads.Split(' ').Order(), card.Text().Split(' ').Order());
        Assert.Equal(pressable, card.Buttons()[0].IsPressable());
    }

    [Fact]
    public void A_mask_is_paid_for_once_and_worn_and_another_can_be_put_on_after_a_restart()
    {
        // 1100 coins would pay for the mask at 500 twice, so a second charge would leave 100
        // instead of 600.
        var game = Open(new() { AllScore = ScoreOfLevel3, Coins = 1100 });
        game.TapTwice(game.MaskCard(2).Buttons()[0]);
        Assert.Equal(600, CoinCounter);
        Assert.Single(game.AnalyticsEvents, "unlock_mask_MaskNameOwl");

        game = game.Restart().UntilHub();
        Assert.Equal((600, 2), (Model.coinsCount, Model.activeMaskIndex));
        // Tapping a mask that is already owned only changes the one worn; the coins stay at 600.
        game.Tap(game.MaskCard(0).Buttons()[0]);
        Assert.Equal((600, 0), (Model.coinsCount, Model.activeMaskIndex));
        Assert.Equal("SELECT", game.MaskCard(2).Buttons()[0].Text());
    }

    [Fact]
    public void The_shop_opens_once_on_a_mask_that_a_new_level_put_on_sale()
    {
        // The stored entry names mask 2 as newly on sale, which makes the shop open on it.
        var game = Open(new() { AllScore = ScoreOfLevel3, Entries = { [PrefKeys.MasksToUnlock] = 2 } }).Press("str.shop");

        var marked = Assert.Single(Scenes.FindAll<BlockMaskController>(), card => card.badgeTransform.Active);
        Assert.Equal(2, marked.maskIndex);
        // The marked card must be scrolled to the middle of the screen, within half a pixel.
        Assert.Equal(Screen.Width / 2f, Simulator.PixelOf(marked.Element).X, 0.5);
        // The mark is used up by the first visit, so the second opens the shop on the coins page.
        game.Press("str.story").Press("str.shop");
        Assert.True(CoinsPageIsOpen);
    }

    [Fact]
    public void Too_few_coins_buy_nothing_and_lead_to_the_coins_page()
    {
        // One coin less than the 200 that a shield or a first upgrade costs.
        var game = Open(new() { AllScore = ScoreOfLevel3, Coins = 199 });
        TryToBuy(game.MaskCard(1));
        TryToBuy(game.PowerupCard(Powerup.Shield));
        TryToBuy(game.PowerupCard(Powerup.Magnet));
        // Magnet level 1 is the level before any upgrade.
        Assert.Equal((199, false, 0, 1), (Model.coinsCount, Model.IsMaskPurchased(1), Model.pwShieldsCount, Model.pwMagnetLevel));

        void TryToBuy(UiRect card)
        {
            game.Tap(card.Buttons()[0]);
            Assert.True(CoinsPageIsOpen);
        }
    }

    [Theory]
    [InlineData("mask")]
    [InlineData("shield")]
    [InlineData("upgrade")]
    public void A_double_click_on_a_price_too_high_only_leads_to_the_coins_page(string offer)
    {
        var game = Open(new() { AllScore = ScoreOfLevel3, Coins = 199 });
        var card = offer switch
        {
            "mask" => game.MaskCard(1),
            "shield" => game.PowerupCard(Powerup.Shield),
            _ => game.PowerupCard(Powerup.Freeze),
        };
        var price = card.Buttons()[0];
        // Makes sure that the price is what a click on this spot hits before the double click is
        // tried.
        Assert.Equal(PointerEvents.ButtonAt(Simulator.PixelOf(price)), price.Get<UiButton>());

        game.TapTwice(price).Run(1);
        Assert.True(CoinsPageIsOpen);
        // The free coins button can be pressed, yet no video runs, so the second click was not
        // passed on to it.
        Assert.Equal((false, 199, true), (game.Channel.IsShowingVideo, Model.coinsCount, FreeCoins.IsPressable()));
        // The free coins button now lies at the spot of the price. Without this check the test
        // could pass merely because the second click hit nothing.
        Assert.Equal(PointerEvents.ButtonAt(Simulator.PixelOf(price)), FreeCoins.Get<UiButton>());
    }

    [Theory]
    [InlineData(Powerup.CoinAddict, PrefKeys.CoinAddictLevel, "upgraded_addict")]
    [InlineData(Powerup.Freeze, PrefKeys.FreezeLevel, "upgraded_freeze")]
    [InlineData(Powerup.Magnet, PrefKeys.MagnetLevel, "upgraded_magnet")]
    [InlineData(Powerup.ScoreBooster, PrefKeys.ScoreBoosterLevel, "upgraded_score")]
    public void Nine_double_clicks_buy_the_nine_upgrades_of_a_powerup(Powerup powerup, string levelKey, string logged)
    {
        // The nine prices add up to 17,900, which leaves 12,100, so lack of coins never stops an
        // upgrade.
        var game = Open(new() { Coins = 30_000 });
        var button = game.PowerupCard(powerup).Buttons()[0];
        foreach (int price in (int[])[200, 400, 800, 1000, 1500, 2000, 3000, 4000, 5000])
        {
            // Each price is checked before its double click. If both clicks had bought, the label
            // would already show the price after next.
            Assert.Equal($"UPGRADE @{price}", button.Text());
            game.TapTwice(button).Run(0.3);
        }
        Assert.Equal(("MAX", false), (button.Text(), button.IsPressable()));
        Assert.Equal(9, game.AnalyticsEvents.Count(name => name == logged));

        game.Restart().UntilHub();
        // Nine upgrades on top of level 1 make 10, read from the stored preference and not from
        // the model.
        Assert.Equal((30_000 - 17_900, 10), (CoinCounter, Prefs.GetInt(levelKey)));
    }

    [Fact]
    public void Shields_are_sold_up_to_the_limit_however_it_is_reached()
    {
        // With 8 shields and a limit of 10, a second purchase by the double tap would still be
        // possible and would show as 10 shields and 600 coins.
        var game = Open(new() { Coins = 1000, Shields = 8 });
        game.TapTwice(game.PowerupCard(Powerup.Shield).Buttons()[0]);
        Assert.Equal((800, 9), (CoinCounter, Model.pwShieldsCount));

        // The last shield comes from a video offered outside the shop, so the limit has to hold
        // for both ways.
        game.Press("str.story").Press("str.powerup.0").WatchVideo();
        var button = game.PowerupCard(Powerup.Shield).Buttons()[0];
        Assert.Equal(("MAX", false), (button.Text(), button.IsPressable()));
        game.Restart().UntilHub();
        Assert.Equal((800, 10), (CoinCounter, Model.pwShieldsCount));
    }

    [Fact]
    public void Split_buttons_give_the_same_for_coins_or_for_a_whole_video()
    {
        var game = Open(new() { Coins = 200, Shields = 9 }, new() { [RSettings.UpgradeForAds] = true });
        // With this tuning a card has two buttons: index 0 takes coins and index 1 plays a video.
        var freeze = game.PowerupCard(Powerup.Freeze).Buttons();
        Assert.Equal(["@200", "FREE"], freeze.Select(button => button.Text()));

        // A video closed early gives nothing and leaves the level at 1.
        game.Tap(freeze[1]).CloseVideoEarly();
        Assert.Equal(1, Model.pwFreezeLevel);
        game.TapTwice(freeze[1], framesApart: 0).WatchVideo();
        Assert.Equal((200, 2), (Model.coinsCount, Model.pwFreezeLevel));

        var shield = game.PowerupCard(Powerup.Shield);
        game.Tap(shield.Buttons()[1]).WatchVideo();
        // At 10 shields the two buttons give way to a single one.
        Assert.Equal("MAX", Assert.Single(shield.Buttons()).Text());
        // Two names in all: the video that was closed early is not logged as watched.
        Assert.Equal(["watched_video_upgrade", "watched_video_shield"],
            game.AnalyticsEvents.Where(name => name.Contains("video")));

        var magnet = game.PowerupCard(Powerup.Magnet).Buttons();
        // With no video to be had, the first tap gains nothing and the second spends the last 200
        // coins, so magnet still rises to level 2.
        game.Channel.Videos = VideoSupply.None;
        game.Tap(magnet[1]).Tap(magnet[0]);
        Assert.Equal(("NO VIDEO", false), (magnet[1].Text(), magnet[1].IsPressable()));
        game.Restart().UntilHub();
        Assert.Equal((0, 2, 2, 10), (Model.coinsCount, Model.pwFreezeLevel, Model.pwMagnetLevel, Model.pwShieldsCount));
    }

    [Fact]
    public void The_tutorials_shield_is_free_and_waits_in_the_tutorials_pool()
    {
        var setup = new Setup { Tuning = { [RSettings.UpgradeForAds] = true } };
        // The stage is set before the hub opens, so the shop starts in its tutorial step with one
        // button to press.
        var game = Hub.Open(setup, dm => dm.tutorialStage = TutorialStage.Shop).Press("str.shop").UntilUnlocked().Step();

        var offer = Assert.Single(Simulator.PressableButtons()).Element;
        Assert.Equal("FREE", offer.Text());
        game.TapTwice(offer).UntilUnlocked().Step();
        // The double tap gives one shield and moves one stage on. The shield is counted in
        // tutorShields, and the normal count stays at 0.
        Assert.Equal((TutorialStage.Story, 1, 0), (Model.tutorialStage, Model.tutorShields, Model.pwShieldsCount));
        Assert.Equal("str.story", Assert.Single(Simulator.PressableButtons()).Owner.Name);
    }

    [Fact]
    public void Videos_pay_coins_up_to_the_days_limit_and_again_the_next_day()
    {
        var game = Open(new(), new() { [RSettings.AdsDailyVideoLimit] = 2 }).Press("str.shop");
        // A video closed early does not count towards the limit of 2: two whole ones still pay 200
        // each afterwards.
        game.Tap(FreeCoins).CloseVideoEarly();
        game.TapTwice(FreeCoins, framesApart: 0).WatchVideo();
        Assert.Equal(200, CoinCounter);

        // The cards are built anew under a video that takes the focus.
        game.Tap(FreeCoins).Refocus().WatchVideo();
        game = game.Restart().UntilHub().Press("str.shop");
        Assert.Equal((400, "NO VIDEO", false), (CoinCounter, FreeCoins.Text(), FreeCoins.IsPressable()));

        // Getting the focus back a day later is enough to allow videos again, without a restart.
        game.Refocus(after: TimeSpan.FromDays(1)).Tap(FreeCoins).WatchVideo();
        Assert.Equal(600, CoinCounter);
    }

    [Fact]
    public void Dragging_a_row_by_a_button_scrolls_it_and_buys_nothing()
    {
        // 1000 coins are enough for a shield, so a drag mistaken for a tap would show in the
        // count.
        var game = Open(new() { Coins = 1000 });
        var button = game.PowerupCard(Powerup.Shield).Buttons()[0];
        var start = Simulator.PixelOf(button);

        game.Drag(start, start - new Vector2(90, 0));
        // The row must follow for more than 80 of the 90 pixels dragged.
        Assert.True(Simulator.PixelOf(button).X < start.X - 80);
        Assert.Equal(1000, Model.coinsCount);
    }

    [Fact]
    public void The_shops_popups_take_the_back_key_only_once_they_are_open()
    {
        var game = Open(new());
        var manager = GameStateController.instance;
        manager.ShowCoinsShop(true);
        // This Back comes while the popup is still opening and must be ignored, or there would be
        // no free coins button to tap.
        game.Back().UntilUnlocked().Tap(FreeCoins).WatchVideo();
        Assert.Equal(200, CoinCounter);
        game.Back().UntilHub();

        manager.ShowShop();
        game.Press("str.shop.powerups").Back().UntilHub();
    }

    [Fact]
    public void The_energy_popup_is_full_and_starts_the_arcade_only_when_it_has_closed()
    {
        var game = Open(new()).Press("energy").UntilUnlocked();
        Assert.Equal("ENERGY 5 YOU CAN HOLD UP TO 5 ENERGY MAX PLAY ARCADE",
            Scenes.FindFirst<EnergyRefillController>()!.Owner.Text());

        game.Press("str.btn.playArcade");
        // The tab changes at once, but the run starts only later, so the game state is awaited
        // separately.
        Assert.Equal(HubTab.Arcade, Hub.Screen.OpenTab);
        game.Until(() => GameStateController.instance.gameState == GameState.GameActive, within: 2);
        // An active stage of -1 stands for the arcade. No popup may be open at the moment the run
        // becomes active.
        Assert.Equal((-1, false), (Model.activeStage, GameStateController.instance.AnyPopupOpen));
    }
}

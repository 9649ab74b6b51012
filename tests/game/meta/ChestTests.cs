/*
 * Checks the chest popup from opening to claiming: what a spin costs, what it wins, when a prize
 * can be doubled and when the next free chest comes. Open starts the hub with tuned wheel contents
 * and saved coins, and the tests then press buttons, watch or break off videos and step the
 * simulator until the popup is ready again. Prizes are stored in the model before the coin counter
 * shows them, so some tests compare both. Several restart the game to prove that the result was
 * saved.
 */
using Cinderclimb.Desktop;
using static Cinderclimb.Tests.MetaScreens;

namespace Cinderclimb.Tests;

public class ChestTests
{
    static UiRect OpenDouble => Chest.Popup.btnOpenDouble.Element;
    static string Description => Chest.Popup.lblDescription.Owner.Text();

    /// <summary>
    /// Only the tuning must be given. The arrange step works on the model directly, for example to
    /// take away the free spin.
    /// </summary>
    static Simulator Open(Dictionary<string, object> tuning, int coins = 0, Action<DataManager>? arrange = null) =>
        Hub.Open(new Setup { Saved = new() { Coins = coins }, Tuning = tuning }, arrange).Logging();

    [Fact]
    public void The_chest_opens_for_free_then_for_a_video_then_for_coins_and_charges_once()
    {
        var game = Open(Chest.WheelOf("0:1"), coins: 160).ShowChest();
        Assert.Equal("YOU HAVE 1 FREE CHEST", Description);
        // The taps come in pairs to show that a second one neither spins nor charges again.
        Claim(game.TapTwice(OpenDouble));
        // The sector "0:1" is worth 25 coins, which makes 160 into 185, and the free spin costs
        // nothing.
        Assert.Equal((185, "NEXT FREE CHEST IN 3H 59M"), (CoinCounter, Description));

        // A video that is closed early gives no spin, so the same button has to offer it again.
        game.PressOpenDouble().CloseVideoEarly();
        Claim(game.TapTwice(OpenDouble, framesApart: 0).WatchVideo());
        Assert.Equal(210, CoinCounter);

        // Without videos the button falls back to coins.
        game.Channel.Videos = VideoSupply.None;
        game.PressOpenDouble();
        Assert.Equal("OPEN @200", OpenDouble.Text());
        Claim(game.TapTwice(OpenDouble, framesApart: 0));
        // 210 less the price of 200 plus the prize of 25 leaves 35. Charging twice would not have
        // been possible, but would show here as a different sum.
        Assert.Equal(35, CoinCounter);

        game.TapTwice(OpenDouble, framesApart: 0).UntilUnlocked();
        // With 35 coins the price can't be paid, so the coin shop opens instead, and only once
        // despite the double tap.
        Assert.Single(Scenes.FindAll<CoinsShopController>());
        Assert.Equal(3, game.AnalyticsEvents.Count(name => name == "played_roulette"));
        game.Restart().UntilHub();
        Assert.Equal((35, 0, 3), (CoinCounter, Model.freeSpins, Model.roulettePlaysCount));

        static void Claim(Simulator game) => game.UntilPrize().TapTwice(Chest.Popup.btnClaim).UntilUnlocked();
    }

    [Fact]
    public void A_wheel_that_is_tuned_with_too_few_sectors_still_ends_in_a_prize()
    {
        // The setting is written directly here, so the wheel gets just this one sector. The spin
        // must still end, with a prize of nothing.
        var game = Open(new() { [RSettings.RouletteContent] = "0:1" }).ShowChest().PressOpenDouble().UntilPrize();
        Assert.Equal("0 COINS", Description);
        game.Back().UntilHub();
    }

    [Fact]
    public void The_back_key_that_ends_a_video_leaves_the_popup_open()
    {
        // With no free spin left, the press starts a video, and the back key is meant for that
        // video alone.
        var game = Open([], arrange: dm => dm.freeSpins = 0).ShowChest().PressOpenDouble().Run(0.5).Back().Run(1);
        Assert.False(game.Channel.IsShowingVideo);
        Assert.True(OpenDouble.IsPressable());
    }

    [Fact]
    public void The_countdown_to_a_free_chest_counts_the_time_the_chest_takes_to_come_in()
    {
        var game = Open(new() { [RSettings.ChestCooldown] = 10 }, arrange: dm => dm.freeSpins = 0).Press("str.chest").Step();
        Assert.Equal(9, Model.timeToNextSpin);

        game.UntilUnlocked();
        // The count was 9 right after the press, and the second spent on the entrance is already
        // taken off when the popup can be used.
        Assert.Equal("NEXT FREE CHEST IN 8S", Description);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chest_that_comes_due_while_the_popup_is_open_is_free(bool whileAway)
    {
        // The cooldown is either 4 seconds, waited out with the popup open, or an hour that passes
        // while the game is in the background.
        var game = Open(new() { [RSettings.ChestCooldown] = whileAway ? 3600 : 4 }, coins: 200, dm => dm.freeSpins = 0);
        game.Channel.Videos = VideoSupply.None;
        game.ShowChest();
        Assert.Equal("OPEN @200", OpenDouble.Text());

        if (whileAway) game.Refocus(after: TimeSpan.FromHours(2));
        else game.Run(4);
        Assert.Equal(("OPEN", "YOU HAVE 1 FREE CHEST"), (OpenDouble.Text(), Description));
        game.PressOpenDouble();
        // The 200 coins would have been just enough to pay, so an unchanged balance proves that
        // the free spin was used.
        Assert.Equal((200, 0), (Model.coinsCount, Model.freeSpins));
    }

    [Theory]
    [InlineData("0:10", "250 COINS", "500 COINS", 500, 0)]
    [InlineData("3:1", "1 SHIELD", "2 SHIELDS", 0, 2)]
    [InlineData("3:3", "3 SHIELDS", "6 SHIELDS", 0, 6)]
    [InlineData("2:1", "1 ENERGY", "2 ENERGY", 0, 0)]
    public void A_whole_video_doubles_the_prize_once(string sector, string won, string doubled, int coins, int shields)
    {
        var game = Open(Chest.WheelOf(sector)).ShowChest().PressOpenDouble().UntilPrize();
        game.PressOpenDouble().CloseVideoEarly();
        // Breaking off the video keeps the simple prize and leaves the chance to double it.
        Assert.Equal(won, Description);

        // The last tap lands where the button was, and must not start another video.
        game.TapTwice(OpenDouble, framesApart: 0).WatchVideo().Tap(OpenDouble).Run(0.5);
        Assert.Equal((doubled, false, false), (Description, OpenDouble.Active, game.Channel.IsShowingVideo));
        game.Restart().UntilHub();
        Assert.Equal((coins, shields), (CoinCounter, Model.pwShieldsCount));
    }

    [Fact]
    public void Coins_are_stored_when_the_wheel_stops_and_shown_when_the_back_key_closes_the_prize()
    {
        var closings = new List<int>();
        // The back key in the middle of the spin must not close the popup, as the wheel still has
        // to stop.
        var game = Open(Chest.WheelOf("0:8")).ShowChest().PressOpenDouble().Run(2).Back().UntilWheelStops();
        RouletteController.OnClosed += closings.Add;
        // The prize of 8 times 25 is already in the model, while the counter waits for the popup
        // to close.
        Assert.Equal((200, 0), (Model.coinsCount, CoinCounter));

        game.UntilUnlocked().Back().UntilHub();
        Assert.Equal(200, CoinCounter);
        Assert.Equal([0], closings);
    }

    [Fact]
    public void A_mask_from_the_gift_box_is_worn_at_once_and_cant_be_doubled()
    {
        var game = Open(Chest.BoxesOf(RSettings.RouletteBoxChanceMask)).ShowChest().PressOpenDouble().UntilPrize();
        int mask = Model.activeMaskIndex;
        Assert.True(Model.IsMaskGift(mask));
        Assert.Equal(Model.MaskInfo(mask)!.name.ToUpperInvariant(), Description);
        // With claiming as the only button left, there is no way to double the mask.
        Assert.Equal(Chest.Popup.btnClaim, Assert.Single(Simulator.PressableButtons()).Element);

        game = game.Restart().UntilHub();
        Assert.Equal("SELECTED", game.MaskCard(mask).Buttons()[0].Text());
    }

    [Fact]
    public void A_box_of_coins_is_unwrapped_before_it_can_be_doubled()
    {
        var game = Open(Chest.BoxesOf(RSettings.RouletteBoxChanceMoney)).ShowChest().PressOpenDouble().UntilWheelStops();
        int won = Model.coinsCount;
        game.Until(() => Chest.Popup.prizeGift.ActiveInHierarchy).Run(0.4);
        // The amount is already stored but must not be shown before the box is unwrapped.
        Assert.DoesNotContain(Chest.Popup.Owner.Texts(), text => text.Contains(won.ToString(null, null)));

        game.PressOpenDouble().WatchVideo();
        Assert.Equal((2 * won, $"{2 * won} COINS"), (Model.coinsCount, Description));
    }

    [Theory]
    [InlineData(false, 0.2, 0.3)]
    [InlineData(true, 0, 0.375)]
    public void The_gift_box_draws_by_its_weights(bool allMasksOwned, double masks, double shields)
    {
        // Owning masks 10 to 15 leaves no gift mask to win. Their weight of 0.2 drops out, and the
        // shields' share grows from 0.3 to 0.3 / 0.8, or 0.375.
        Hub.Open(new Setup { Saved = new() { Masks = allMasksOwned ? [10, 11, 12, 13, 14, 15] : [] } });
        var draws = Enumerable.Range(0, 4000).Select(_ => GiftBox.Draw()).ToLookup(draw => draw.type, draw => draw.value);

        // The tolerance of 0.025 is 100 draws in 4000.
        Assert.Equal(masks, draws[RouletteContentType.Prize].Count() / 4000.0, 0.025);
        Assert.Equal(shields, draws[RouletteContentType.Shield].Count() / 4000.0, 0.025);
        Assert.Empty(draws[RouletteContentType.Energy]);
        Assert.Equal([8, 9, 10, 11, 12], draws[RouletteContentType.Coins].Distinct().Order());
    }

    [Fact]
    public void A_series_spins_on_without_the_chest_and_closes_after_its_last_prize()
    {
        var game = Open(Chest.WheelOf("0:1"));
        GameStateController.instance.ShowRoulette(3);
        for (int spin = 0; spin < 3; spin++)
        {
            game.Step().UntilPrize();
            Assert.False(Chest.Popup.imageChestIcon.Active);
            game.TapTwice(Chest.Popup.btnClaim);
        }
        game.UntilHub();
        // Three prizes of 25 make 75, and the free spin is untouched because the series doesn't
        // draw on it.
        Assert.Equal((75, 1), (CoinCounter, Model.freeSpins));
    }

    [Fact]
    public void In_the_tutorial_only_the_claim_button_leads_on()
    {
        var game = Open(Chest.WheelOf("3:1"));
        Model.tutorialStage = TutorialStage.RouletteClose;
        GameStateController.instance.ShowRoulette(1);
        // The back key is pressed on the prize, and the popup must still be there a second later.
        game.Step().UntilPrize().Back().Run(1);
        Assert.Equal(Chest.Popup.btnClaim, Chest.Popup.tutorialMask.Lifted);

        game.TapTwice(Chest.Popup.btnClaim).UntilHub();
        // The shield won in the tutorial goes to a count of its own, not into the normal stock.
        Assert.Equal((TutorialStage.ExitStage1, 1, 0), (Model.tutorialStage, Model.tutorShields, Model.pwShieldsCount));
    }
}

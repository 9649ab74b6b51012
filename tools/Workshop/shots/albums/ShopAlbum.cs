/*
 * Walks through the shop from the hub with one saved player, whose coins, shields, score and masks
 * decide the state of each card. A shot names the card or button to go to, and may first change
 * the data manager for states that player doesn't have, such as an upgrade at its top level. The
 * popups are opened through the manager or by a press, and run a second to arrive.
 */
using Cinderclimb.Desktop;

namespace Cinderclimb.Workshop;

/// <summary>The shop's pages with each state of their cards, and the shop's and the energy's popups.</summary>
sealed class ShopAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Picture("masks-worn", game => game.MaskCard(0)),
        Picture("masks-owned", game => game.MaskCard(1)),
        Picture("masks-new", game => game.Press("str.shop"), dm => dm.masksToUnlock = 1),
        Picture("masks-bought", game => game.Tap(game.MaskCard(2).Buttons()[0]).Run(0.15)),
        Picture("masks-locked", game => game.MaskCard(9)),
        Picture("masks-gift", game => game.MaskCard(15)),
        Picture("powerups-shield", game => game.PowerupCard(Powerup.Shield)),
        Picture("powerups-upgraded", game => game.Tap(game.PowerupCard(Powerup.Freeze).Buttons()[0]).Run(0.15)),
        Picture("powerups-max", game => game.PowerupCard(Powerup.ScoreBooster),
            dm => (dm.pwScoreBoosterLevel, dm.pwMagnetLevel) = (10, 9)),
        Picture("powerups-split", game => game.PowerupCard(Powerup.Magnet), SplitButtons),
        Picture("powerups-split-no-video", game => WithoutVideos(game).PowerupCard(Powerup.Shield), SplitButtons),
        new("shop/powerups-tutorial", InTutorial, IsInterface: true),
        Picture("coins", game => game.Press("str.shop")),
        Picture("coins-no-video", game => WithoutVideos(game).Press("str.shop")),
        Picture("coins-popup", game => Popup(game, manager => manager.ShowCoinsShop(true))),
        Picture("popup", game => Popup(game, manager => manager.ShowShop())),
        Picture("energy", game => game.Press("energy").Run(1)),
    ];

    /// <summary>
    /// The driving function is called for its effect on the game, so whatever a card lookup returns
    /// is dropped. One step follows, so that its last change reaches the picture.
    /// </summary>
    static Shot Picture(string name, Action<Simulator> drive, Action<DataManager>? arrange = null) => new($"shop/{name}", setup =>
    {
        // These savings matter to the shots: the mask owned is number 1, and the 1250 coins have
        // to pay for the mask and the upgrade that are bought.
        var game = Hub.Open(setup with { Saved = new() { Coins = 1250, Shields = 3, AllScore = 60_000, Masks = [1] } }, arrange);
        drive(game);
        return game.Step();
    }, IsInterface: true);

    /// <summary>
    /// The tutorial stage is in place before the shop is pressed, and the second after it gives the
    /// lesson time to appear.
    /// </summary>
    static Simulator InTutorial(Setup setup) =>
        Hub.Open(setup, dm => dm.tutorialStage = TutorialStage.Shop).Press("str.shop").Run(1);

    /// <summary>
    /// Used as the hub's callback, so the remote setting is in force before a card is reached. It
    /// turns on upgrades for adverts, and the magnet is put at level 9.
    /// </summary>
    static void SplitButtons(DataManager dm)
    {
        RemoteSettings.Set(RSettings.UpgradeForAds, true);
        dm.pwMagnetLevel = 9;
    }

    /// <summary>
    /// Called before the shop is opened, so that its cards and offers are made without videos.
    /// </summary>
    static Simulator WithoutVideos(Simulator game)
    {
        game.Channel.Videos = VideoSupply.None;
        return game;
    }

    static void Popup(Simulator game, Action<GameStateController> open)
    {
        // The instance is looked up here, when the hub is already open, so the action gets the
        // manager of this game.
        open(GameStateController.instance);
        game.Run(1);
    }
}

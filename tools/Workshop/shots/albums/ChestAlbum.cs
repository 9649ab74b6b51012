/*
 * Builds the chest's pictures, each a named function that turns a setup into a simulator stopped
 * at the moment to show. Nearly all go through the hub: it opens, shows the chest, and a press
 * starts the wheel, after which the shot runs a fixed time or waits for the wheel or the prize.
 * Tuning fixes which prize comes up, so it must be in the setup before the hub opens.
 */
using Cinderclimb.Desktop;

namespace Cinderclimb.Workshop;

/// <summary>The chest, its wheel, and every kind of prize.</summary>
sealed class ChestAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("chest/free", setup => Hub.Open(setup).ShowChest(), IsInterface: true),
        new("chest/for-video", setup => Hub.Open(setup, dm => dm.freeSpins = 0).ShowChest(), IsInterface: true),
        new("chest/for-coins", ForCoins, IsInterface: true),
        new("chest/wheel-turning", setup => Opened(setup).Run(3)),
        new("chest/wheel-stopped", setup => Opened(setup).UntilWheelStops().Run(0.3), IsInterface: true),
        Prize("coins", []),
        Prize("few-coins", Chest.WheelOf("0:1")),
        Prize("shield", Chest.WheelOf("3:1")),
        Prize("energy", Chest.WheelOf("2:1")),
        Prize("mask", Chest.BoxesOf(RSettings.RouletteBoxChanceMask)),
        new("chest/prize-gift", setup => Opened(setup with { Tuning = Chest.WheelOf("1:1") }).UntilWheelStops().Run(1.65)),
        new("chest/prize-doubled", Doubled, IsInterface: true),
        new("chest/prize-tutorial", InTutorial, IsInterface: true),
    ];

    static Simulator Opened(Setup setup) => Hub.Open(setup).ShowChest().PressOpenDouble();

    /// <summary>
    /// The given tuning replaces the setup's own rather than adding to it, so an empty one leaves
    /// no overrides.
    /// </summary>
    static Shot Prize(string name, Dictionary<string, object> tuning) =>
        new($"chest/prize-{name}", setup => Opened(setup with { Tuning = tuning }).UntilPrize().Run(0.7), IsInterface: true);

    /// <summary>
    /// Opened has already pressed the button once to spin; the second press here asks for the
    /// doubling, which the video then grants.
    /// </summary>
    static Simulator Doubled(Setup setup) =>
        Opened(setup with { Tuning = Chest.WheelOf("3:1") }).PressOpenDouble().WatchVideo().Run(0.7);

    static Simulator ForCoins(Setup setup)
    {
        // With no free spin and, from the next line, no video, coins are the way left to open the
        // chest. Both are settled before it is shown.
        var game = Hub.Open(setup, dm => dm.freeSpins = 0);
        game.Channel.Videos = VideoSupply.None;
        return game.ShowChest();
    }

    static Simulator InTutorial(Setup setup)
    {
        // The stage is set once the hub is open, and the roulette is shown directly, with no press
        // to start it.
        var game = Hub.Open(setup);
        DataManager.Instance.tutorialStage = TutorialStage.RouletteClose;
        GameStateController.instance.ShowRoulette(1);
        return game.UntilPrize().Run(0.7);
    }
}

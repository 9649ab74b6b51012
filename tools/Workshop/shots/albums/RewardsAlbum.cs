/*
 * Shows the missions popup with chosen missions in its slots, then the daily bonus and the
 * invitation to follow. Missions come from the saved game, so a shot states them as a string and
 * reaches them by pressing the button in the hub. The tutorial shots do the same at the missions
 * stage.
 */
namespace Cinderclimb.Workshop;

/// <summary>Missions of every kind, the daily bonus and the invitation to follow the game.</summary>
sealed class RewardsAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("rewards/missions-first", setup => Missions(setup, "0:0:2 1:0:0 2:0:130").Run(1), IsInterface: true),
        new("rewards/missions-late", setup => Missions(setup, "2:6:9000 4:6:0 6:6:7400").Run(1), IsInterface: true),
        new("rewards/missions-counted", setup => Missions(setup, "3:1:4 5:0:2 7:0:1").Run(1), IsInterface: true),
        new("rewards/missions-tutorial-claim", setup => InTutorial(setup, "0:0:2 1:0:0 2:0:130"), IsInterface: true),
        new("rewards/missions-tutorial-close", setup => InTutorial(setup, "3:0:1 1:0:0 2:0:130"), IsInterface: true),
        new("rewards/daily", setup => Hub.Enter(setup with { Saved = new() { DailyBonusClaimed = false } }).Run(2),
            IsInterface: true),
        new("rewards/follow", Follow, IsInterface: true),
    ];

    /// <summary>
    /// The string holds three entries parted by spaces, each of three numbers parted by colons.
    /// </summary>
    static Simulator Missions(Setup setup, string slots, Action<DataManager>? arrange = null) =>
        Hub.Open(setup with { Saved = new() { Missions = slots } }, arrange).Press("missions");

    /// <summary>
    /// The stage is set through the hub's callback, so it already holds when the missions are
    /// pressed.
    /// </summary>
    static Simulator InTutorial(Setup setup, string slots) =>
        Missions(setup, slots, dm => dm.tutorialStage = TutorialStage.Missions).Run(1.5);

    static Simulator Follow(Setup setup)
    {
        var game = Hub.Open(setup);
        // Called on the manager directly, after the hub is open, as the instance belongs to the
        // running game.
        GameStateController.instance.ShowPromofetchPopup(null);
        return game.Run(1);
    }
}

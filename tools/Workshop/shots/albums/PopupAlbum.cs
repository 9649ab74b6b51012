/*
 * Brings up each popup in the states worth a picture, mostly by playing the game as a player
 * would. Every shot opens a short story with a given progress, then a driving function shows,
 * plays, wins, loses or presses until the popup is there. The helpers at the end take the
 * simulator and return it, so they can wrap either end of such a chain. Those that change
 * conditions have to come before the step that reads them.
 */
using Cinderclimb.Desktop;

namespace Cinderclimb.Workshop;

/// <summary>The popups around a run, the settings, and the small popups, in each of their states.</summary>
sealed class PopupAlbum : IAlbum
{
    /// <summary>
    /// Read on each use rather than kept, so a shot reaches the manager of its own game and not
    /// that of an earlier one.
    /// </summary>
    static GameStateController Manager => GameStateController.instance;

    /// <summary>
    /// The number of cleared stages goes with the stage in the shot: stage 3 asks for two cleared,
    /// while the default of one is enough for stages 1 and 2.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Of("info-coins-prize", game => game.ShowStage(2)),
        Of("info-shield-prize-no-video", game => WithoutVideos(game).ShowStage(3), cleared: 2),
        Of("info-prize-won-all-shields", game => game.ShowStage(1), arrange: dm => dm.pwShieldsCount = dm.pwShieldsCountMax),

        Of("results-arriving", game => game.PlayStage(2).WinWithAll().Run(1.1)),
        Of("results-some-dots", game => game.PlayStage(3).WinWithHalf().Run(5), cleared: 2, arrange: NoFreeChest),
        Of("results-coins-won", game => game.PlayStage(2).WinWithAll().Run(5)),
        Of("results-shield-won-no-video", game => WithoutVideos(game).PlayStage(3).WinWithAll().Run(5), 2, NoFreeChest),
        Of("results-no-prize-chest-opened", game => OpenChest(game.PlayStage(1).WinWithAll())),
        Of("results-tutorial-chest", game => AtStep(game.PlayStage(2), TutorialStage.Roulette).WinWithAll().Run(5)),
        Of("results-tutorial-exit", game => AtStep(game.PlayStage(2), TutorialStage.ExitStage2).WinWithHalf().Run(4)),

        Of("defeat", game => Lose(game).Run(2), arrange: NoFreeChest),
        Of("defeat-no-video", game => Lose(WithoutVideos(game)), arrange: NoFreeChest),
        Of("defeat-chest-opened", game => OpenChest(Lose(game))),

        Of("revive", game => game.PlayClimb().Die().UntilOpen<SaveGameController>().Run(1.5)),
        Of("revive-no-video", game => WithoutVideos(game).PlayStage(1).Die().UntilOpen<SaveGameController>().Run(4)),
        Of("revive-paid", game => game.PlayStage(1).Die().Press("revive for coins").Run(0.3)),
        Of("revive-tutorial", game => AtStep(game.PlayStage(1), TutorialStage.Roulette).Die().UntilOpen<SaveGameController>()),
        Of("revive-game-over", game => UseUpRevives(game.PlayClimb()).Die().Until(Popups.IsUp<SaveGameController>).Run(1.2)),

        Of("pause-climb", game => game.PlayClimb().Press("pause").Press("str.settings.music").Run(1)),
        Of("pause-stage", game => game.PlayStage(1).Press("pause").Run(1)),
        Of("confirm-exit", game => game.PlayStage(1).Press("pause").Press("home").Run(1)),

        Of("new-level-eagle", game => After(game, Manager.ShowNewLevel).Run(0.4)),
        Of("new-level", game => AtLevel(game, 12)),
        Of("new-level-mask", game => AtLevel(game, 3)),

        Of("settings", game => game.Press("settings").Run(1)),
        Of("settings-every-row", game => WithEveryRow(game).Press("settings").Press("str.settings.sound").Press("bell")),
        Of("languages", game => game.Press("settings").Press("str.settings.language").Run(1)),

        Of("share", game => After(game, Manager.ShowSharing).Run(1)),
        Of("credits", game => After(game, Manager.ShowCredits).Run(1)),
        Of("rate-us", game => After(game, Manager.ShowRateUs).Run(1)),
        Of("ask-notifications", game => After(game, AskAboutReminders).Run(1)),
        Of("loading", game => After(game, () => Manager.ShowLoadingOverlay(true))),
    ];

    /// <summary>
    /// The saved game replaces the setup's own. The optional callback goes to the opening of the
    /// story, before the driving function gets the game.
    /// </summary>
    static Shot Of(string name, Func<Simulator, Simulator> drive, int cleared = 1, Action<DataManager>? arrange = null) => new(
        $"popups/{name}",
        setup => drive(ShortStory.Open(setup with { Saved = new() { StagesCleared = cleared, Coins = 1250 } }, arrange)),
        IsInterface: true);

    /// <summary>
    /// Instantiated straight from its template, as the other popups have a method of their own to
    /// show them.
    /// </summary>
    static void AskAboutReminders() => Manager.InstantiatePopup(Manager.askNotificationsPopupTemplate);
    /// <summary>
    /// Counts one free chest as opened already, so that the results and defeat popups have none to
    /// offer.
    /// </summary>
    static void NoFreeChest(DataManager dm) => dm.freeChestsOpened = 1;

    /// <summary>
    /// Raises the previous total in steps of 100 until the level reckoned from it is at least the
    /// one asked for. A player already there gets nothing added. The popup is shown afterwards, so
    /// it finds that level.
    /// </summary>
    static Simulator AtLevel(Simulator game, int level)
    {
        while (DataManager.Instance.playerPrevLevel < level) DataManager.Instance.prevAllScore += 100;
        return After(game, Manager.ShowNewLevel).Run(2);
    }

    /// <summary>
    /// Dies in stage 1 and closes the offer to revive, which is what leads on to the defeat popup.
    /// </summary>
    static Simulator Lose(Simulator game) => game.PlayStage(1).Die().Press("close").UntilOpen<StageDefeatController>();

    /// <summary>
    /// Starts from a popup with a chest button, and returns once the roulette has closed, so that
    /// the picture shows that popup with its chest used up.
    /// </summary>
    static Simulator OpenChest(Simulator game) =>
        game.Press("str.btn.open").UntilPrize().Press("str.btn.claim").UntilClosed<RouletteController>();

    /// <summary>
    /// Must come before the popup is opened or the run is played, so that the offers are made with
    /// no video to be had.
    /// </summary>
    static Simulator WithoutVideos(Simulator game) => After(game, () => game.Channel.Videos = VideoSupply.None);
    static Simulator AtStep(Simulator game, TutorialStage step) => After(game, () => DataManager.Instance.tutorialStage = step);

    /// <summary>
    /// Puts the index at the limit before the death, so that the next one finds no revive left and
    /// the popup shows the end of the game.
    /// </summary>
    static Simulator UseUpRevives(Simulator game) =>
        After(game, () => DataManager.Instance.reviveIndex = DataManager.Instance.revivesCountStages);

    /// <summary>
    /// Some rows depend on the channel and on a stored flag, so both are set before the settings
    /// are opened.
    /// </summary>
    static Simulator WithEveryRow(Simulator game)
    {
        game.Channel.SubChannel = ChannelName.Oppo;
        Prefs.SetInt("was_privacy_popups_shown", 1);
        return game;
    }

    /// <summary>
    /// Runs the action at once, with no game time passing, and hands back the same simulator so
    /// that the chain can go on.
    /// </summary>
    static Simulator After(Simulator game, Action action)
    {
        action();
        return game;
    }
}

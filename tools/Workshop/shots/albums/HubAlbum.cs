/*
 * Shows the hub at several points of a player's progress by writing fields of the data manager
 * through a callback given to the hub. The story shots differ in the stage string and in the stage
 * to animate, the arcade ones in whether that tab is active and which scores it holds. Those that
 * catch something moving run on briefly afterwards.
 */
namespace Cinderclimb.Workshop;

/// <summary>The hub's story and arcade tabs, as players at different points see them.</summary>
sealed class HubAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("hub/story", setup => Hub.Open(setup, dm => dm.storyStages = "3:1 2 0"), IsInterface: true),
        new("hub/story-unlocking", setup => Hub.Enter(setup, JustWonStage2).Run(1.5)),
        new("hub/story-end", setup => Hub.Open(setup, JustWonTheLastStage).Run(0.3), IsInterface: true),
        new("hub/arcade-first", setup => Hub.Open(setup, dm => dm.arcadeActive = true), IsInterface: true),
        new("hub/arcade-record", setup => Hub.Open(setup, VeteranWithNewRecord).Run(0.3), IsInterface: true),
    ];

    /// <summary>
    /// Both fields go together: the string holds the progress and the number names the stage to
    /// animate.
    /// </summary>
    static void JustWonStage2(DataManager dm) => (dm.storyStages, dm.animateNextStage) = ("3:1 2 0", 2);

    /// <summary>
    /// One "3:1 " for each stage and a closing 0: with three stages the string is "3:1 3:1 3:1 0".
    /// </summary>
    static void JustWonTheLastStage(DataManager dm) =>
        (dm.storyStages, dm.animateNextStage) = (string.Concat(Enumerable.Repeat("3:1 ", dm.stagesCount)) + "0", 2);

    static void VeteranWithNewRecord(DataManager dm)
    {
        (dm.arcadeActive, dm.gamePlayed, dm.activeStage) = (true, true, -1);
        (dm.currentScore, dm.bestScore, dm.prevBestScore) = (128_450, 128_450, 90_000);
        // Equal totals leave no gain between them, while the best score above is well over the
        // previous best of 90,000.
        dm.prevAllScore = dm.allScore = 900_000_000;
        (dm.pwShieldsCount, dm.freeSpins, dm.masksToUnlock) = (dm.pwShieldsCountMax, 1, 1);
        // Coins and mission progress go through methods, which add to what is there, unlike the
        // assignments above.
        dm.ChangeCoinsCountBy(12_500, false);
        dm.IncrementMissionProgress(MissionType.CollectDots, 10_000);
    }
}

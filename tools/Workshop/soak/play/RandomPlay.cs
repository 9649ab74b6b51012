/*
 * Sets up the games that a RandomPlayer then plays for a fixed time, either from the splash or
 * straight in a maze. The trial's number seeds both the game and the draws, and its remainder by
 * four picks the special case: a newcomer in one kind, the climb in the other. AdvancedSave makes
 * up the saves, here and for the trials on damaged files.
 */
namespace Cinderclimb.Workshop;

/// <summary>The trials of random play.</summary>
static class RandomPlay
{
    /// <summary>
    /// The titles of the kinds in Soak are built from these as well, so they follow a change.
    /// </summary>
    public const int Minutes = 10, MazeMinutes = 2;

    /// <summary>From the splash on, as a newcomer or with a save of any age.</summary>
    public static void FromStart(Outcome outcome)
    {
        var random = new Random(outcome.Number);
        bool isNew = outcome.Number % 4 == 0;
        var setup = new Setup { Seed = outcome.Number, SystemLanguage = random.Pick("English", "German", "Russian", "Dutch") };
        var sitting = new Sitting(Simulator.Boot(isNew ? setup : setup with { Saved = AdvancedSave(random) }), outcome);
        outcome.Count(isNew ? "fresh saves" : "advanced saves");
        new RandomPlayer(sitting, random).Play(Minutes * 60);
        // Summed over the trials by the report; a full sitting of 10 minutes adds about 0.17.
        outcome.Count("hours", sitting.Seconds / 3600);
        if (isNew && DataManager.Instance.tutorialComplete) outcome.Count("tutorials finished");
    }

    /// <summary>Straight into each stage in turn, or the climb, with shields and revives enough to blunder through.</summary>
    public static void InMazes(Outcome outcome)
    {
        var (random, stages) = (new Random(outcome.Number), MazeFile.Stages.Count);
        // ToDictionary throws on a key that comes twice, so AllEnemies and FreeRevives must not
        // set the same one.
        var setup = new Setup
        {
            Seed = outcome.Number,
            Saved = AdvancedSave(random) with { Shields = 1000, StagesCleared = stages },
            Tuning = LongClimb.AllEnemies.Concat(LongClimb.FreeRevives).ToDictionary(),
        };
        // Every fourth number is the climb, and is left out of the count so that no stage is
        // skipped: 1, 2 and 3 give stages 0, 1 and 2, 4 gives the climb, and 5 gives stage 3.
        // After the last stage it starts over.
        int stage = outcome.Number % 4 == 0 ? -1 : (outcome.Number - outcome.Number / 4 - 1) % stages;
        var sitting = new Sitting(MazeRun.Enter(stage, setup).Game, outcome);
        new RandomPlayer(sitting, random) { Restarts = false, KeepsPlaying = true }.Play(MazeMinutes * 60);
        outcome.Count("hours", sitting.Seconds / 3600);
    }

    public static SavedGame AdvancedSave(Random random)
    {
        // Made into an array at once, since a lazy query would draw anew each time it is read, and
        // ActiveMask could then be a mask that isn't in Masks.
        int[] masks = [.. Enumerable.Range(1, 15).Where(_ => random.OneIn(3))];
        // The draws happen in the order written, so adding or moving one changes what a seed gives
        // from there on. The upper bound of Next is left out: RoulettePlays goes from 1 to 3, the
        // levels from 1 to 10, and StagesCleared stops one short of all unless the draw of one in
        // eight gives them all.
        return new SavedGame
        {
            Coins = random.Pick(0, 199, 450, 3000, 60_000),
            Shields = random.Pick(0, 1, 9, 10),
            StagesCleared = random.OneIn(8) ? MazeFile.Stages.Count : random.Next(2, MazeFile.Stages.Count),
            BestScore = random.Pick(0, 300, 90_000),
            AllScore = random.Pick(0, 990, 3590, 8660, 87_800, 7_645_500, 9_000_000),
            Masks = masks,
            ActiveMask = random.Pick([0, .. masks]),
            Missions = random.Pick(null, "0:0:2 1:0:0 2:0:490", "6:0:199 5:0:1 7:0:3"),
            DailyBonusClaimed = false,
            Entries =
            {
                [PrefKeys.RoulettePlays] = random.Next(1, 4),
                [PrefKeys.FreeSpins] = random.Next(2),
                [PrefKeys.FreezeLevel] = random.Next(1, 11),
                [PrefKeys.MagnetLevel] = random.Next(1, 11),
            },
        };
    }
}

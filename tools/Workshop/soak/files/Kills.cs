/*
 * Checks that a save outlives the death of its process. Run writes state 0, starts this program
 * again with SaveForEver as the victim, waits for its first save and kills it after a random
 * delay. State n has n coins and a best score of Total - n, so a mixture of two states shows in
 * the sum. The victim prints a line before each state, which tells Run the newest one that can be
 * on disk.
 */
using System.Diagnostics;

namespace Cinderclimb.Workshop;

/// <summary>The trial that kills a process while its game saves without pause, and reads what is left.</summary>
static class Kills
{
    /// <summary>Makes this program the one to be killed.</summary>
    public const string VictimOption = "--save-for-ever";

    /// <summary>The states are numbered. In each, the coins and the best score add up to this.</summary>
    const int Total = 1_000_000_000;

    public static void Run(Outcome outcome)
    {
        using var folder = new TemporaryFolder();
        using (var first = new PrefsFile(folder.Path, (_, _) => { }))
            first.Save(new SavedGame { BestScore = Total }.ToStorage().Load());

        using var victim = Workers.Start(["soak", VictimOption, folder.Path]);
        // Read in the background, because a full pipe would block the victim in its printing.
        var told = victim.StandardOutput.ReadToEndAsync();
        int seen;
        try
        {
            // Polls every 5 ms at most and beats the watchdog meanwhile. The victim stops by
            // itself after a minute, which ends a wait that leads nowhere.
            for (; (seen = Read(folder).Coins) == 0; Watchdog.Beat())
                if (victim.WaitForExit(5)) throw new SimulationException("The process ended before it had saved");
            Thread.Sleep(new Random(outcome.Number).Next(40));
        }
        finally
        {
            // Done on a fault too, or the victim would go on saving into a folder that is about to
            // be removed.
            victim.Kill();
            victim.WaitForExit();
        }

        int newest = told.Result.Count('\n');
        var (coins, score) = Read(folder);
        // With 12 seen and 57 lines told, 40 coins need a score of 999,999,960. Fewer than 12
        // coins would mean that a finished save was lost.
        if (coins + score != Total || coins < seen || coins > newest)
            throw new SimulationException($"{coins} coins and a score of {score} are no state from {seen} to {newest}");
        outcome.Count("readable and once current");
        if (File.Exists(folder["prefs.json.tmp"])) outcome.Count("killed in the middle of a write");
    }

    /// <summary>Prints a line before each new state.</summary>
    public static int SaveForEver(string folder)
    {
        using var prefs = new PrefsFile(folder, (_, message) => Console.Error.WriteLine(message));
        var game = Simulator.Start(new Setup { Prefs = prefs });
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromMinutes(1); game.Step())
        {
            // Must come before the change: the count of lines may then run ahead of the file, but
            // not fall behind it.
            Console.WriteLine();
            DataManager.Instance.ChangeCoinsCountBy(1, updateCoinsLabels: false);
            DataManager.Instance.bestScore--;
            Prefs.Save();
        }
        return 1;
    }

    static (int Coins, int Score) Read(TemporaryFolder folder) =>
        FlatJson.Read(folder["prefs.json"], out _) is { } saved
        && saved.GetValueOrDefault(PrefKeys.Coins) is double coins && saved.GetValueOrDefault(PrefKeys.BestScore) is double score
            ? ((int)coins, (int)score)
            : throw new SimulationException("prefs.json can't be read");
}

/*
 * Boots the game on a save, a tuning file or a level file that Damage has spoiled, with the
 * trial's number as the seed of both the damage and the game. Each of the three trials prepares a
 * Setup and hands it to Try, which accepts a stop with one line of error, or else plays at the
 * hub, in a stage and in the climb. Faults travel as exceptions out of the trial.
 */
namespace Cinderclimb.Workshop;

/// <summary>Trials that start the game on a damaged file. It must stop with one clear line, or start and be played.</summary>
static class DamagedStart
{
    /// <summary>Of random play: from the hub, and then in a stage and in the climb.</summary>
    const double HubSeconds = 40, RunSeconds = 8;

    /// <summary>What a save holds after a while of play, so that every entry has its real form.</summary>
    static Dictionary<string, object> WornSave => field ??= WearSave();

    public static void OfPrefs(Outcome outcome)
    {
        using var folder = new TemporaryFolder();
        var random = new Random(outcome.Number);
        // WornSave is made once in a process and from a seed of its own, so the damage is the same
        // whether the trial runs alone or after others.
        File.WriteAllBytes(folder["prefs.json"], Damage.ToJson(WornSave, random, outcome.Circumstances));
        using var prefs = new PrefsFile(folder.Path, (_, _) => outcome.Count("set aside"));
        Try(new Setup { Prefs = prefs }, outcome, random, checksInvariants: true);
    }

    public static void OfTuning(Outcome outcome)
    {
        using var folder = new TemporaryFolder();
        var random = new Random(outcome.Number);
        Simulator.Start();
        byte[] damaged = Damage.ToJson(RSettings.AllDefaults(), random, outcome.Circumstances);
        File.WriteAllBytes(folder[RemoteSettings.FileName], damaged);
        Try(new Setup { Saved = RandomPlay.AdvancedSave(random), DataFolder = folder.Path }, outcome, random);
    }

    public static void OfLevels(Outcome outcome)
    {
        var random = new Random(outcome.Number);
        string path = random.Pick(LevelFile.Stages, LevelFile.Sections);
        byte[] whole = File.ReadAllBytes(Path.Combine(Assets.Folder, path));
        byte[]? damaged = random.OneIn(100) ? null : Damage.ToBytes(whole, random);
        // A null array compares as an empty one, which gives offset 0. Damage that only adds bytes
        // at the end gives the full length.
        int offset = whole.AsSpan().CommonPrefixLength(damaged);
        var setup = new Setup { Saved = RandomPlay.AdvancedSave(random), Prepare = () => Assets.Overrides[path] = damaged };
        outcome.Circumstances.Add($"{path} damaged from offset {offset}");
        Try(setup, outcome, random, path == LevelFile.Stages ? StageAt(whole, offset) : null);
    }

    /// <summary>
    /// Adds up the written lengths until they pass the offset. With stages of 100, 80 and 120
    /// bytes, offset 150 lies in the second, index 1. An offset at the very end gives -1, which Try
    /// enters as the climb.
    /// </summary>
    static int StageAt(byte[] file, int offset)
    {
        int end = 0;
        return LevelFile.ReadStages(file).FindIndex(stage => (end += LevelFile.Write([stage]).Length) > offset);
    }

    static Dictionary<string, object> WearSave()
    {
        var random = new Random(1);
        var setup = new Setup { Saved = RandomPlay.AdvancedSave(random) with { Coins = 60_000, StagesCleared = 3 } };
        new RandomPlayer(new Sitting(Simulator.Boot(setup), new Outcome("", 0)), random).Play(300);
        FrameLoop.Stop();
        return setup.Prefs.Load();
    }

    static void Try(Setup setup, Outcome outcome, Random random, int? stage = null, bool checksInvariants = false)
    {
        setup = setup with { Seed = outcome.Number };
        var start = Simulator.Boot(setup);
        if (StopsWithOneLine(start))
        {
            outcome.Count("stopped with one line");
            return;
        }
        Play(start.Press("title").Until(() => GameStateController.instance.gameState != GameState.MainMenu), HubSeconds);
        // A damaged save may put the player back into the tutorial; then play at the hub is all
        // there is.
        if (DataManager.Instance is { tutorialComplete: true, stagesCount: var stages })
        {
            // The game may have loaded fewer stages than the whole file holds: if stage 40 was hit
            // and 12 are left, the last one, 11, is entered.
            Play(MazeRun.Enter(Math.Min(stage ?? random.Next(stages), stages - 1), setup).Game, RunSeconds);
            Play(MazeRun.Enter(-1, setup).Game, RunSeconds);
        }
        outcome.Count("started and played");

        void Play(Simulator game, double seconds)
        {
            // The sitting gets an outcome of its own, so what it records stays out of the trial's
            // counts.
            var sitting = new Sitting(game, new Outcome("", 0)) { ChecksInvariants = checksInvariants };
            new RandomPlayer(sitting, random) { Restarts = false }.Play(seconds);
        }
    }

    /// <summary>
    /// Waits until the game has either failed or come up. Even a single error is a fault if the
    /// game went on after it, and so is a stop whose error runs over several lines.
    /// </summary>
    static bool StopsWithOneLine(Simulator game)
    {
        var errors = game.CatchErrors(() => game.Until(() => App.HasFailed || GameStateController.instance.IsAlive()));
        if (errors.Count == 0 || App.HasFailed && errors is [var line] && !line.Contains('\n')) return App.HasFailed;
        throw new SimulationException($"Not one clear line:\n{string.Join('\n', errors)}");
    }
}

using System.Text.Json;

namespace Cinderclimb.Workshop;

/// <summary>Wears the game in by trials. A trial is a kind and a number, and goes the same way whenever it is run.</summary>
static class Soak
{
    /// <summary>Runs the trials named, as in "play:17", in this process, and prints their outcomes as JSON.</summary>
    public const string ShareOption = "--share";

    /// <summary>For most kinds the numbers are seeds, from 1 up; a kind that is one long trial takes its length.</summary>
    sealed record Kind(string Name, string Title, Action<Outcome> Run, int Short, int Long, bool IsOneTrial = false);

    static readonly Kind[] Kinds =
    [
        new("runs", "runs in a row", Wear.Runs, 60, 500, IsOneTrial: true),
        new("climb", "rows in one climb", Wear.Climb, 10_000, 10_000, IsOneTrial: true),
        new("play", $"{RandomPlay.Minutes} minutes of random play", RandomPlay.FromStart, 8, 120),
        new("maze", $"{RandomPlay.MazeMinutes} minutes of blundering through a maze", RandomPlay.InMazes, 16, 260),
        new("prefs", "a damaged prefs.json", DamagedStart.OfPrefs, 24, 1000),
        new("tuning", "a damaged remote-settings.json", DamagedStart.OfTuning, 24, 1000),
        new("levels", "a damaged level file", DamagedStart.OfLevels, 24, 1000),
        new("kill", "a kill while saving", Kills.Run, 8, 200),
    ];

    public static bool IsKind(string name) => Array.Exists(Kinds, kind => kind.Name == name);

    public static int Run(bool isLong) => Report([.. Kinds.SelectMany(kind =>
    {
        int size = isLong ? kind.Long : kind.Short;
        return Trials(kind.Name, kind.IsOneTrial ? size : 1, size);
    })]);

    /// <param name="numbers">One number, or a range such as 1..50.</param>
    public static int Run(string kind, string numbers) =>
        NumberRange.Parse(numbers) is var (first, last) ? Report([.. Trials(kind, first, last)]) : 2;

    public static int RunShare(string[] trials)
    {
        var outcomes = trials.Select(trial => trial.Split(':')).Select(parts => new Outcome(parts[0], parts[1].ToInt()));
        foreach (var outcome in Watched(outcomes)) Console.WriteLine(JsonSerializer.Serialize(outcome));
        return 0;
    }

    static IEnumerable<Outcome> Trials(string kind, int first, int last) =>
        Enumerable.Range(first, Math.Max(0, last - first + 1)).Select(number => new Outcome(kind, number));

    /// <summary>Runs the trials one by one, and tells of each fault at once.</summary>
    static IEnumerable<Outcome> Watched(IEnumerable<Outcome> trials)
    {
        Outcome? running = null;
        Watchdog.Start(onHang: () =>
        {
            running?.Fail("The game hangs");
            Environment.Exit(1);
        });
        foreach (var trial in trials)
        {
            running = trial;
            try
            {
                Kinds.First(kind => kind.Name == trial.Kind).Run(trial);
            }
            catch (Exception fault)
            {
                trial.Fail(fault is SimulationException ? fault.Message : fault.ToString());
            }
            Watchdog.Beat();
            yield return trial;
        }
    }

    static int Report(List<Outcome> trials)
    {
        List<Outcome> outcomes = trials.Count == 1
            ? [.. Watched(trials)]
            : Workers.Share(["soak", ShareOption], trials.ConvertAll(trial => $"{trial.Kind}:{trial.Number}"))
                .ConvertAll(line => JsonSerializer.Deserialize<Outcome>(line)!);

        foreach (var kind in Kinds.Where(kind => trials.Exists(trial => trial.Kind == kind.Name)))
            Print(kind, trials.Count(trial => trial.Kind == kind.Name), outcomes.FindAll(outcome => outcome.Kind == kind.Name));
        int held = outcomes.Count(outcome => outcome.Fault == null);
        Console.WriteLine($"{held} of {trials.Count} trials hold");
        return held == trials.Count && held > 0 ? 0 : 1;
    }

    static void Print(Kind kind, int asked, List<Outcome> outcomes)
    {
        var failed = outcomes.Where(outcome => outcome.Fault != null).Select(outcome => outcome.Number).Order().ToList();
        Console.WriteLine($"{kind.Name}: {kind.Title}; {outcomes.Count - failed.Count} of {asked} hold");
        if (failed.Count > 0) Console.WriteLine($"    FAILED: {string.Join(' ', failed)} (replay: soak {kind.Name} {failed[0]})");
        if (outcomes.Count < asked) Console.WriteLine($"    FAILED: {asked - outcomes.Count} never ended, or came after one");
        foreach (string note in outcomes.SelectMany(outcome => outcome.Notes)) Console.WriteLine($"    {note}");

        // A count named "group: name" shares a line with the others of its group.
        var counts = outcomes.SelectMany(outcome => outcome.Counts).GroupBy(count => count.Key, count => count.Value)
            .Select(count => (Name: count.Key.Split(": "), Sum: count.Sum())).OrderByDescending(count => count.Sum);
        foreach (var group in counts.GroupBy(count => count.Name is [var name, _] ? $"{name}: " : "").OrderBy(group => group.Key))
            Console.WriteLine($"    {group.Key}{string.Join(", ", group.Select(count => $"{count.Name[^1]} {count.Sum:0.#}"))}");
    }
}

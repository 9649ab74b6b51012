using Cinderclimb.Bake;

namespace Cinderclimb.Workshop;

/// <summary>The commands that check, solve and prove the story's stages.</summary>
static class Mazes
{
    /// <summary>Runs a command on exactly the files named, in this process, and prints only their rows and faults.</summary>
    public const string ShareOption = "--share";

    public const string Check = "check", Solve = "solve", Prove = "prove";

    public static int Run(string command, string[] names)
    {
        var stages = Chosen(names);
        List<string> rows = command == Check || stages.Count <= 1
            ? [.. Rows(command, stages, draw: command == Check && stages.Count == 1)]
            : Workers.Share(["mazes", ShareOption, command], stages.ConvertAll(stage => stage.FullPath));

        Console.WriteLine(StageTable.Heading);
        foreach (string row in rows.Order(StringComparer.Ordinal)) Console.WriteLine(row);
        Console.WriteLine($"{rows.Count} of {stages.Count} stages hold");
        if (stages.Count == 0 || rows.Count < stages.Count) return 1;

        List<string> faults = names.Length == 0 ? [.. StoryRules.Faults(stages)] : [];
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    public static int RunShare(string command, string[] files)
    {
        foreach (string row in Rows(command, Chosen(files), draw: false)) Console.WriteLine(row);
        return 0;
    }

    /// <summary>A name is a stage's number, a range such as 1..35, part of its name, or the path of any drawing.</summary>
    static List<MazeFile> Chosen(string[] names) => names.Length == 0 ? MazeFile.Stages :
    [
        .. names.SelectMany(name => File.Exists(name)
            ? [new MazeFile(Path.GetFullPath(name))]
            : MazeFile.Stages.Where(stage => Matches(stage, name))).Distinct(),
    ];

    static bool Matches(MazeFile stage, string name) =>
        NumberRange.Parse(name) is var (first, last)
            ? stage.Number >= first && stage.Number <= last
            : stage.ShortName.Contains(name, StringComparison.Ordinal);

    /// <summary>A row of the table for each stage that holds. The others' faults go to the error stream.</summary>
    static IEnumerable<string> Rows(string command, List<MazeFile> stages, bool draw) =>
        stages.Select(stage => Row(command, stage, draw)).OfType<string>();

    static string? Row(string command, MazeFile file, bool draw)
    {
        try
        {
            var stage = new StageReport(file);
            if (command == Solve && stage.Holds) stage.Solve();
            if (command != Check && stage.Holds) stage.Replay();
            if (draw || !stage.Holds) Console.Error.WriteLine(string.Join('\n', stage.Findings()));
            return stage.Holds ? StageTable.Row(stage) : null;
        }
        catch (Exception fault) when (fault is SourceException or SimulationException)
        {
            Console.Error.WriteLine($"{file.ShortName}: {fault.Message}");
            return null;
        }
    }
}

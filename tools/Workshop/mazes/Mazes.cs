using Cinderclimb.Bake;

namespace Cinderclimb.Workshop;

/// <summary>The commands that check the story's stages.</summary>
static class Mazes
{
    public static int Check(string[] names)
    {
        var stages = Chosen(names);
        int failed = stages.Count(stage => !Check(stage, draw: stages.Count == 1));
        Console.WriteLine($"{stages.Count} stages, {failed} with faults");
        return stages.Count > 0 && failed == 0 ? 0 : 1;
    }

    /// <summary>A name is a stage's number, a range such as 1..35, a part of its file's name, or the path of any drawing.</summary>
    static List<MazeFile> Chosen(string[] names) => names.Length == 0 ? MazeFile.Stages :
    [
        .. names.SelectMany(name => File.Exists(name)
            ? [new MazeFile(Path.GetFullPath(name))]
            : MazeFile.Stages.Where(stage => Matches(stage, name))).Distinct(),
    ];

    static bool Matches(MazeFile stage, string name) =>
        name.Split("..") is var ends && int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last)
            ? stage.Number >= first && stage.Number <= last
            : stage.ShortName.Contains(name, StringComparison.Ordinal);

    static bool Check(MazeFile stage, bool draw)
    {
        try
        {
            var rules = new StageRules(new MazeMap(stage.Read()), stage.Number);
            foreach (var fault in rules.Faults) Console.WriteLine($"{stage.ShortName}: {fault.Describe(rules.Map)}");
            if (draw || rules.Faults.Count > 0)
                foreach (string line in MarkedDrawing.Of(rules.Map, rules.Graph, rules.Faults)) Console.WriteLine(line);
            if (rules is { Faults: [], Route: { } route })
                Console.WriteLine($"{stage.ShortName}: holds; {route.Swipes} swipes, about {route.Seconds:0} s without waits for enemies");
            return rules.Faults.Count == 0;
        }
        catch (SourceException fault)
        {
            Console.WriteLine(fault.Message);
            return false;
        }
    }
}

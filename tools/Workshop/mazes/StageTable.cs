/*
 * Formats one stage as a line of fixed columns under a matching heading, both laid out by Line.
 * Row reads the drawings of the lower-numbered stages to tell which elements are new in this one.
 */
using Cinderclimb.Bake;

namespace Cinderclimb.Workshop;

/// <summary>The story at a glance, a row to a stage.</summary>
static class StageTable
{
    public static string Heading => Line("stage", "size", "swipes", "seconds", "lava", "elements (+ is new)");

    public static string Row(StageReport stage)
    {
        var maze = stage.Map.Maze;
        // Empty for stage 1, so each of its elements gets a plus.
        var known = MazeFile.Stages.Where(file => file.Number < stage.Source.Number).SelectMany(ElementsOf).ToHashSet();
        // False sorts before true, so the new elements come first: with only lava known, "+spikes,
        // lava".
        var elements = MazeElement.In(maze).OrderBy(known.Contains)
            .Select(element => (known.Contains(element) ? "" : "+") + element.Name);
        return Line(stage.Source.ShortName, $"{maze.Width} x {maze.Height}", $"{stage.Swipes}", $"{stage.Seconds:0}",
            maze.LavaSpeed > 0 ? $"{maze.LavaSpeed}" : "-", string.Join(", ", elements));
    }

    static string Line(string stage, string size, string swipes, string seconds, string lava, string elements) =>
        $"{stage,-28} {size,9} {swipes,6} {seconds,7} {lava,4}  {elements}".TrimEnd();

    /// <summary>A drawing that can't be read is reported in its own turn.</summary>
    static IEnumerable<MazeElement> ElementsOf(MazeFile file)
    {
        try
        {
            return MazeElement.In(file.Read());
        }
        catch (SourceException)
        {
            return [];
        }
    }
}

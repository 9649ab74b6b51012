/*
 * Joins the records of all stages into one file and those of all sections into another, in the
 * ordinal order of their paths. Maze reads and encodes a drawing, while StageRecord and
 * SectionRecord check the rules that hold for their kind alone. Records follow each other without
 * a separator, so a reader has to take each one's size from its first bytes.
 */
namespace Cinderclimb.Bake;

/// <summary>Writes the drawings of content/mazes as the game's two level files.</summary>
static class MazeBaker
{
    const int SectionWidth = 13;

    /// <summary>A section's length is stored in one byte.</summary>
    const int TallestSection = byte.MaxValue / SectionWidth;

    /// <summary>The game reads no more than these.</summary>
    const int MostSections = 1000;

    /// <summary>The folders of the sections, each at the index of its type.</summary>
    public static readonly string[] SectionFolders =
    [
        "begin", "easy", "spikes", "bats", "cannons", "fishes", "platforms", "tramplins", "hard", "portals",
        "bonus-enter", "bonus-run", "snake", "tutorial", "bonus-pipes",
    ];

    public static void Bake(string content, string output)
    {
        // The records are complete before the file is written, so a faulty drawing leaves that
        // file untouched.
        File.WriteAllBytes(Path.Combine(output, "stages.bytes"), [.. Sources(content, "stages").SelectMany(StageRecord)]);
        File.WriteAllBytes(Path.Combine(output, "sections.bytes"), [.. Sources(content, "sections").SelectMany(SectionRecord)]);
    }

    static IEnumerable<string> Sources(string content, string folder) =>
        SourceLine.Files(Path.Combine(content, "mazes", folder), "*.maze");

    static byte[] StageRecord(string file)
    {
        var stage = Maze.Read(file);
        if (stage.Tiles.Count(MazeLegend.Codes['@']) != 1) throw new SourceException(file, 1, "a stage has one entrance, '@'");
        if (!stage.Tiles.Contains(MazeLegend.Codes['X'])) throw new SourceException(file, 1, "a stage needs an exit, 'X'");
        return stage.AsStage();
    }

    /// <summary>
    /// The rank is the file's index among the sections of all types, so the limit is on their
    /// total.
    /// </summary>
    static byte[] SectionRecord(string file, int rank)
    {
        var section = Maze.Read(file);
        string folder = Path.GetFileName(Path.GetDirectoryName(file))!;
        // The index is written as the section's type, so reordering the folders would change the
        // type of existing sections.
        int type = Array.IndexOf(SectionFolders, folder);
        // The first matching case gives the reason. Together they keep the byte casts in AsSection
        // exact: 13 cells by 19 rows make 247 tiles.
        string? reason = section switch
        {
            _ when type < 0 => $"'{folder}' is not a type of section; these are: {string.Join(", ", SectionFolders)}",
            _ when rank >= MostSections => $"there are more than {MostSections} sections",
            { Width: not SectionWidth } => $"a section is {SectionWidth} cells wide, not {section.Width}",
            { Height: > TallestSection } => $"a section has at most {TallestSection} rows, not {section.Height}",
            { LavaSpeed: > 0 } => "only a stage has a lava speed",
            _ => null,
        };
        return reason == null ? section.AsSection(type) : throw new SourceException(file, 1, reason);
    }
}

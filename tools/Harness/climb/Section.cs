using Cinderclimb.Bake;

namespace Cinderclimb.Harness;

/// <summary>A piece of the climb, with its place in its type's list.</summary>
public sealed record Section(SectionType Type, int Index, string Name, Maze Maze)
{
    public const int Width = 13, Middle = Width / 2;

    /// <summary>The fixed places in the lists of <see cref="SectionType.Begin"/> and of the bonus zones.</summary>
    public const int Shaft = 0, ZoneExit = 1, BonusStart = 0, BonusEnd = 1, FirstFree = 2;

    public MazeMap Map { get; } = new(Maze);

    public bool IsBonus => Type is SectionType.BonusRun or SectionType.BonusPipes;

    public bool IsOpening => Type == SectionType.Begin && Index >= FirstFree;

    public bool HasFixedRole => (IsBonus || Type == SectionType.Begin) && Index < FirstFree;

    public bool HasEnemies => Map.CellsOf(tile => tile.Disarmed() != tile).Any();

    public static List<Section> ReadAll() =>
    [
        .. from file in MazeFile.Sections
           group file by Path.GetFileName(Path.GetDirectoryName(file.FullPath)) into folder
           let type = Enum.Parse<SectionType>(folder.Key.Replace("-", ""), ignoreCase: true)
           from entry in folder.Index()
           select new Section(type, entry.Index, $"{folder.Key}/{entry.Item.ShortName}", entry.Item.Read()),
    ];

    public string Describe(MazeFault fault) => $"{Name}: {fault.Describe(Map)}";
}

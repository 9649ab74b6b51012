namespace Cinderclimb;

// The story stages and the arcade sections, read once at the start. A damaged or missing file ends the game.
public sealed partial class DataManager
{
    const int SectionsCapacity = 110, StagesCapacity = 200, TutorialStages = 2;

    /// <summary>A list for each <see cref="SectionType"/>, with the most recently used section last.</summary>
    public List<byte[]>[] sections { get; private set; } = EmptySections();

    public List<StageInfo> stages { get; } = new(StagesCapacity);
    public int stagesCount => stages.Count;

    public StageInfo StageInfo(int stageIndex) => stages[stageIndex];

    public byte[] SectionInfo(SectionIndex section) => sections[section.type][section.index];

    public int SectionsCountOfType(int type) => sections[type].Count;

    public int SectionsCountOfType(SectionType type) => SectionsCountOfType((int)type);

    public void MoveSectionOfTypeBack(int type, int sectionIndex)
    {
        byte[] section = sections[type][sectionIndex];
        sections[type].RemoveAt(sectionIndex);
        sections[type].Add(section);
    }

    public void MoveSectionOfTypeBack(SectionType type, int sectionIndex) => MoveSectionOfTypeBack((int)type, sectionIndex);

    public void LoadGameStagesAndSections()
    {
        LoadSections();
        LoadStages();
    }

    public void LoadSections()
    {
        sections = EmptySections();
        AddSections(ReadOrFail(() =>
            Assets.Bytes(LevelFile.Sections) is { } file ? LevelFile.ReadSections(file) : ConvertSections()));
    }

    /// <summary>Appends to the stages already loaded.</summary>
    public void LoadStages() => stages.AddRange(ReadOrFail(() =>
        Assets.Bytes(LevelFile.Stages) is { } file ? LevelFile.ReadStages(file) : ConvertStages()));

    /// <summary>A file that was cut between two records reads well, but may lack mazes that the game can't do without.</summary>
    public void RequireEssentialMazes()
    {
        if (stagesCount < TutorialStages) App.Fail($"The level file {LevelFile.Stages} is damaged: it has too few stages");
        for (var type = SectionType.Begin; type < SectionType.Count; type++)
            if (SectionsCountOfType(type) < GameController.SectionsNeeded(type))
                App.Fail($"The level file {LevelFile.Sections} is damaged: it has too few sections of the type {type}");
    }

    static List<byte[]>[] EmptySections() =>
        [.. Enumerable.Range(0, (int)SectionType.Count).Select(_ => new List<byte[]>(SectionsCapacity))];

    static List<T> ReadOrFail<T>(Func<List<T>> read)
    {
        try
        {
            return read();
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            App.Fail(fault.Message);
            return [];
        }
    }

    void AddSections(List<(SectionType Type, byte[] Tiles)> records)
    {
        foreach (var (type, tiles) in records) sections[(int)type].Add(tiles);
    }
}

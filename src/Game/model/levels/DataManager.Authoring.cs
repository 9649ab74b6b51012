using static System.FormattableString;

namespace Cinderclimb;

// Mazes from tile-map documents: converted when a level file is absent, or added from the data folder to try them out.
public sealed partial class DataManager
{
    /// <summary>From the working directory. Only an author has it, and it is never created.</summary>
    const string AuthoringResources = "Assets/_GldP/Resources";

    /// <summary>Appends Stages/1.xml, 2.xml and so on; true when there were any.</summary>
    public bool LoadIosTestStages()
    {
        EngineLog.Info("LoadIosTestStages");
        var found = ReadOrFail(() => Series(first: 1, number =>
        {
            string path = Invariant($"{App.DataFolder}/Stages/{number}.xml");
            EngineLog.Info($"filePath: {path}");
            return DataDocument(path);
        }).Select(document => document.ToStage()).ToList());
        stages.AddRange(found);
        EngineLog.Info($"LoadIosTestStages: {found.Count}");
        return found.Count > 0;
    }

    /// <summary>Appends Sections/TYPE_NUMBER.xml; true when there were any.</summary>
    public bool LoadIosTestSections()
    {
        EngineLog.Info("LoadIosTestSections");
        var found = ReadOrFail(() => SectionSeries(name => DataDocument($"{App.DataFolder}/Sections/{name}.xml")));
        AddSections(found);
        EngineLog.Info($"LoadIosTestSections: {found.Count}");
        return found.Count > 0;
    }

    static List<StageInfo> ConvertStages()
    {
        var found = Series(first: 0, number => ResourceDocument(Invariant($"Editor/Stages/{number}")))
            .Select(document => document.ToStage()).ToList();
        SaveConverted(LevelFile.Stages, LevelFile.Write(found));
        Log.Info($"loaded stages count: {found.Count}");
        return found;
    }

    static List<(SectionType Type, byte[] Tiles)> ConvertSections()
    {
        var found = SectionSeries(name => ResourceDocument($"Editor/Sections/{name}"));
        SaveConverted(LevelFile.Sections, LevelFile.Write(found));
        Log.Info($"loaded arcade sections count: {found.Count}");
        return found;
    }

    static void SaveConverted(string levelFile, byte[] content)
    {
        if (content.Length == 0) throw new FileNotFoundException($"The level file {levelFile} is missing");
        string path = Path.Combine(AuthoringResources, levelFile);
        if (Directory.Exists(Path.GetDirectoryName(path))) File.WriteAllBytes(path, content);
    }

    static List<(SectionType Type, byte[] Tiles)> SectionSeries(Func<string, TileMapDocument?> find) =>
    [
        .. Enumerable.Range(0, (int)SectionType.Count).SelectMany(type =>
            Series(first: 0, number => find(Invariant($"{type}_{number}")))
                .Select(document => ((SectionType)type, document.ToSection()))),
    ];

    /// <summary>Numbered documents up to the first gap. Number 0 may be left out.</summary>
    static IEnumerable<TileMapDocument> Series(int first, Func<int, TileMapDocument?> find)
    {
        for (int number = first; ; number++)
        {
            if (find(number) is { } document) yield return document;
            else if (number > 0) yield break;
        }
    }

    static TileMapDocument? ResourceDocument(string name) => Assets.Text($"{name}.xml") is { } xml ? new(name, xml) : null;

    static TileMapDocument? DataDocument(string path) =>
        App.DataFolder != null && File.Exists(path) ? new(path, File.ReadAllText(path)) : null;
}

/*
 * Holds the texts and fonts of the current language. ChangeLanguage picks an asset, hands its
 * table to KeysFile, swaps the fonts and only then raises OnLanguageChanged, so that listeners
 * already find the new state. Setting KeysFile merely drops the parsed table; AllTexts parses it
 * again when next read, and GetTextByKey looks keys up there.
 */
using static Corvanta.Constants.Constants;

namespace Cinderclimb;

/// <summary>The key table of the sprite text meshes. Where no scene holds one, a text stands for itself.</summary>
public sealed class LocalisationManager : SingletonComponentV2<LocalisationManager>
{
    string? keysFile;
    Dictionary<string, string>? internal_allTexts;

    public static event Action? OnLanguageChanged;

    public LanguageAsset defaultLanguageAsset { get; init; } = new();
    public IReadOnlyList<LanguageAsset> otherLanguagesAssets { get; init; } = [];
    public IReadOnlyList<MeshFont> fontsData { get; init; } = [];

    /// <summary>Keys and texts, in the form of <see cref="CSVReader"/>.</summary>
    public string? KeysFile
    {
        get => keysFile;
        set
        {
            // An equal value keeps the parsed table, while a new one sets it to null for AllTexts
            // to rebuild.
            if (value != keysFile) (keysFile, internal_allTexts) = (value, null);
        }
    }

    public IReadOnlyDictionary<string, string> AllTexts => internal_allTexts ??= ReadTable(keysFile ?? "");

    public LanguageAsset? currentLanguageAsset { get; private set; }

    /// <summary>
    /// Worked out on the first read and then kept. It is empty unless the default asset has both a
    /// table and font names.
    /// </summary>
    public IReadOnlyList<MeshFont> defaultLanguageFonts => field ??=
        defaultLanguageAsset is { textAsset: not null, fontsAsset: { } names } ? FontsNamed(names) : [];

    /// <summary>Each stands in for the default font at the same position.</summary>
    public IReadOnlyList<MeshFont> currentLanguageFonts { get; private set; } = [];

    protected override void OnCreated()
    {
        currentLanguageAsset = defaultLanguageAsset;
        UseFonts(defaultLanguageFonts);
        base.OnCreated();
    }

    public static string LocalizedStringOrSource(string source) => InstanceIfExist?.GetTextByKey(source) ?? source;

    /// <summary>The key itself where the table has no text for it.</summary>
    public string GetTextByKey(string key) => AllTexts.GetValueOrDefault(key, key);

    /// <summary>Takes the asset that serves a system language, or else the default one.</summary>
    public void ChangeLanguage(string systemLanguage)
    {
        // The default asset is tried first, so it wins over another that lists the same language.
        var asset = otherLanguagesAssets.Prepend(defaultLanguageAsset)
            .FirstOrDefault(candidate => candidate.languages.Contains(systemLanguage), defaultLanguageAsset);
        if (asset == currentLanguageAsset) return;
        currentLanguageAsset = asset;
        KeysFile = asset.textAsset;
        if (asset.fontsAsset != null) UseFonts(FontsNamed(asset.fontsAsset));
        OnLanguageChanged?.Invoke();
    }

    static Dictionary<string, string> ReadTable(string csv)
    {
        var table = new Dictionary<string, string>();
        string?[,] grid = CSVReader.SplitCsvGrid(csv);
        // The grid is indexed by column and then row: column 0 holds the key, column 1 its text.
        for (int row = 0; row < grid.GetLength(1); row++)
        {
            if (grid[0, row] is not { Length: > 0 } key) continue;
            // The first text of a repeated key stays. A key with an empty text is left out of the
            // table, so GetTextByKey answers with the key.
            if (table.ContainsKey(key)) CustomDebug.LogError($"KEY ALLREADY EXISTS = {key}");
            else if (grid[1, row] is not { Length: > 0 } text) CustomDebug.LogWarning($"Null ref in key : {key}");
            else table[key] = text.Replace(LocalizationTags.LINE, "\n").Replace(LocalizationTags.COMMA, ",");
        }
        return table;
    }

    /// <summary>
    /// A name "Title" matches the font "Title data". The first match is taken, and a name without
    /// one adds nothing.
    /// </summary>
    List<MeshFont> FontsNamed(string names) =>
    [
        .. CSVReader.SplitCsvGridByRows(names).SelectMany(name => fontsData.Where(font => font.Name == $"{name} data").Take(1)),
    ];

    void UseFonts(IReadOnlyList<MeshFont> fonts)
    {
        List<MeshFont> padded = [.. fonts];
        while (padded.Count > 0 && padded.Count < defaultLanguageFonts.Count) padded.Add(padded[^1]);
        currentLanguageFonts = padded;
    }
}

namespace Cinderclimb.Engine;

/// <summary>The game's texts by key, in the current language.</summary>
public static class Localization
{
    const string HeaderKey = "key";

    static int column;

    static Dictionary<string, string[]> Table => Assets.Cached("Text/strings.tsv", static path => Assets.Rows(path).ToDictionary(
        cells => cells[0], cells => cells[1..].Select(cell => cell.Replace("\\n", "\n", StringComparison.Ordinal)).ToArray()));

    /// <summary>The language codes of the table; the first is the one to start in.</summary>
    public static IReadOnlyList<string> Codes => Table[HeaderKey];

    public static IEnumerable<string> Keys => Table.Keys.Where(key => key != HeaderKey);

    /// <summary>The code of the current language. Setting a code that the table lacks changes nothing.</summary>
    public static string Language
    {
        get => Codes[column];
        set => column = Array.IndexOf(Table[HeaderKey], value) is var index and >= 0 ? index : column;
    }

    public static bool HasKey(string key) => key != HeaderKey && Table.ContainsKey(key);

    /// <summary>Empty for an unknown key, and where the language has no use for one.</summary>
    public static string Text(string key) => HasKey(key) && column < Table[key].Length ? Table[key][column] : "";
}

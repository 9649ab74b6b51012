using System.Text.RegularExpressions;

namespace Cinderclimb;

/// <summary>Key and text tables, comma-separated in a form of their own: "," in quotes is a comma, and "" a quote.</summary>
public static partial class CSVReader
{
    public const string COMMENT_KEY = "[@comment]";

    const string EscapedComma = "\",\"", AuthoringFolder = "Assets/Resources/Texts/";

    public static string[] SplitCsvGridByRows(string text) =>
        [.. text.Split('\n').Where(row => !row.Contains(COMMENT_KEY, StringComparison.Ordinal))];

    public static string[] SplitCsvLine(string row)
    {
        string[] fields = Separator().Split(row.Replace("\"\"", "\"", StringComparison.Ordinal));
        if (fields[^1].Length == 0) fields = fields[..^1];
        return [.. fields.Select(field => field.Replace(EscapedComma, ",", StringComparison.Ordinal))];
    }

    /// <summary>Indexed by column, then row, with one spare of each. Cells that no field fills are null.</summary>
    public static string?[,] SplitCsvGrid(string text)
    {
        string[][] rows = [.. SplitCsvGridByRows(text).Select(SplitCsvLine)];
        var grid = new string?[rows.Select(row => row.Length).DefaultIfEmpty().Max() + 1, rows.Length + 1];
        foreach (var (y, row) in rows.Index())
            foreach (var (x, field) in row.Index()) grid[x, y] = field;
        return grid;
    }

    public static void DebugOutputGrid(string?[,] grid)
    {
        foreach (int y in Enumerable.Range(0, grid.GetLength(1)).Where(y => !string.IsNullOrEmpty(grid[0, y])))
            CustomDebug.Log(string.Join(", ", Enumerable.Range(0, grid.GetLength(0)).Select(x => grid[x, y])));
    }

    public static string GetJsonStringWithCsvFormat(string json) =>
        json.Replace("\"", "\"\"", StringComparison.Ordinal).Replace(",", EscapedComma, StringComparison.Ordinal);

    public static void SaveCSV(IEnumerable<KeyValuePair<string, string>> table, string path) =>
        File.WriteAllText(path, string.Concat(table.Select(entry => Line(entry.Key, entry.Value))));

    /// <summary>Appends to a table of the authoring project in the working directory.</summary>
    public static void SaveLineToCSV(string key, string value, string fileName) =>
        File.AppendAllText($"{AuthoringFolder}{fileName}.csv", Line(key, value));

    static string Line(string key, string value) => $"{key},{value}\n";

    [GeneratedRegex("(?<!\"),")]
    private static partial Regex Separator();
}

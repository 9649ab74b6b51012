/*
 * Reads the table of texts, stops at the first fault, and writes it out in full. Read checks the
 * header, turns lines into rows with one text per language, and checks the rows only when all are
 * known, since a plural form is recognised by its sibling keys. Check wants a text in each
 * language, except where a plural form does not apply, with the same placeholders as the English.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Cinderclimb.Bake;

/// <summary>The translators' table, checked for what would otherwise only show in play (see content/text/README.md).</summary>
static partial class TextTable
{
    /// <summary>A key with its text in each language, in the order of <see cref="Languages"/>.</summary>
    public sealed record Row(SourceLine Line, string Key, string[] Texts);

    const string FileName = "strings.tsv", Russian = "ru";

    /// <summary>
    /// English must stay first, as Check compares the others with Texts[0].
    /// </summary>
    static readonly string[] Languages = ["en", "zh-CHT", "fr", "de", "it", "ja", "ko", "pt", Russian, "es"];
    /// <summary>
    /// Must stand below Languages, as static fields are initialised in textual order.
    /// </summary>
    static readonly string Header = $"key\t{string.Join('\t', Languages)}";

    /// <summary>Writes the table without its comments and with every row at full width.</summary>
    public static void Bake(string content, string output) => File.WriteAllLines(Path.Combine(output, FileName),
        Read(content).Select(row => $"{row.Key}\t{string.Join('\t', row.Texts)}").Prepend(Header));

    public static List<Row> Read(string content)
    {
        string file = Path.Combine(content, "text", FileName);
        var lines = SourceLine.Read(file).Where(line => line.Text.Length > 0).ToList();
        if (lines.Count == 0 || lines[0].Text != Header)
            throw new SourceException(file, lines.FirstOrDefault().Number, $"the table must begin with: {Header}");

        var rows = new OrderedDictionary<string, Row>();
        foreach (var row in lines.Skip(1).Select(ReadRow))
            if (!rows.TryAdd(row.Key, row))
                throw row.Line.Fault($"'{row.Key}' is already on line {rows[row.Key].Line.Number}");
        foreach (var row in rows.Values) Check(row, rows);
        return [.. rows.Values];
    }

    static Row ReadRow(SourceLine line)
    {
        string[] cells = line.Text.Split('\t');
        // A key with only an English text has 2 cells, so 11 - 2 = 9 empty ones are added.
        int missing = 1 + Languages.Length - cells.Length;
        if (missing < 0) throw line.Fault($"the row has more than {Languages.Length} texts");
        if (cells[0].Length == 0 || cells[0].Contains(' ')) throw line.Fault("expected a key and a tab at the start of the row");
        // Editors drop the tabs before empty cells at the end of a line.
        return new Row(line, cells[0], [.. cells[1..], .. Enumerable.Repeat("", missing)]);
    }

    static void Check(Row row, IReadOnlyDictionary<string, Row> rows)
    {
        // Beside x.1 and x.2, x.5 is needed only in Russian, and x.3 in the languages other than
        // Russian. An x.5 row may lack English, so its placeholders are compared with those of
        // x.2.
        bool russianOnly = IsThirdForm(row.Key, ".5", rows), notRussian = IsThirdForm(row.Key, ".3", rows);
        string english = Placeholders((russianOnly ? rows[$"{row.Key[..^2]}.2"] : row).Texts[0]);
        foreach (var (language, text) in Languages.Zip(row.Texts))
        {
            if (string.IsNullOrWhiteSpace(text))
            {
                // Only a truly empty cell may be left out; one holding just spaces is still a
                // fault.
                if (text.Length == 0 && (language == Russian ? notRussian : russianOnly)) continue;
                throw row.Line.Fault($"'{row.Key}' has no {language} text");
            }
            if (!IsFormat(text)) throw row.Line.Fault($"the {language} text has a stray brace");
            if (Placeholders(text) != english)
                throw row.Line.Fault($"the {language} text has the placeholders [{Placeholders(text)}], English has [{english}]");
        }
    }

    /// <summary>Tells a plural form from an entry of a numbered list such as the masks' names.</summary>
    static bool IsThirdForm(string key, string suffix, IReadOnlyDictionary<string, Row> rows)
    {
        // x.3 beside x.1 and x.2 is a plural form, but an x.0 or x.4 shows a numbered list, whose
        // rows need all languages.
        if (!key.EndsWith(suffix, StringComparison.Ordinal)) return false;
        bool HasForm(int number) => rows.ContainsKey($"{key[..^suffix.Length]}.{number}");
        return HasForm(1) && HasForm(2) && !HasForm(0) && !HasForm(4);
    }

    static bool IsFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// Sorted, so a translation may reorder them: {1} {0} equals {0} {1}. Repeats count, so {0} {0}
    /// differs from {0}.
    /// </summary>
    static string Placeholders(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{[^{}]*\}|[@^]")]
    private static partial Regex Placeholder();
}

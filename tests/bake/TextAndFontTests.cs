/*
 * Checks how text tables and font sources are baked, and how bad ones are refused. Each test works
 * in its own temporary content folder, which the constructor fills with the real fonts and Dispose
 * deletes. WriteTable supplies the table, and the bakers write their results into the same folder.
 * The tests of drawn glyphs go through ReadDrawings instead, which takes a whole source as one
 * string with '|' between its lines.
 */
using System.Globalization;
using Cinderclimb.Bake;

namespace Cinderclimb.Tests;

public sealed class TextAndFontTests : IDisposable
{
    const string Header = "key\ten\tzh-CHT\tfr\tde\tit\tja\tko\tpt\tru\tes";

    /// <summary>
    /// xUnit creates a new instance for each test case, so no case sees another's table or output.
    /// </summary>
    readonly string content = Directory.CreateTempSubdirectory("cinderclimb-text").FullName;

    string Fonts => Path.Combine(content, "fonts");

    public TextAndFontTests()
    {
        Directory.CreateDirectory(Path.Combine(content, "text"));
        Directory.CreateDirectory(Fonts);
        foreach (string file in Directory.GetFiles(RealFonts())) File.Copy(file, Path.Combine(Fonts, Path.GetFileName(file)));
    }

    public void Dispose() => Directory.Delete(content, recursive: true);

    public static TheoryData<string[], string> BadTables => new()
    {
        { [Row("a", "One"), "// A note.", Row("a", "Two")], "(4): error BAKE: 'a' is already on line 2" },
        { [Row("a", "One", russian: "")], "(2): error BAKE: 'a' has no ru text" },
        { [Row("a", "One") + "\tmore"], "more than 10 texts" },
        { [Row("a", "{0} of {1}", russian: "{0} из {0}")], "the ru text has the placeholders" },
        { [Row("a", "@{0}", russian: "{0}")], "the ru text has the placeholders" },
        { [Row("a", "{0}", russian: "{0}}")], "stray brace" },
        { [Row("a", "One", russian: "Їжак")], "(2): error BAKE: no font has a glyph for 'Ї'" },
        { [Row("n.1", "{0}"), Row("n.2", "{0}"), Row("n.5", "", russian: "много")], "the ru text has the placeholders" },
        { [Row("n.1", "{0}"), Row("n.2", "{0}"), Row("n.5", "")], "'n.5' has no ru text" },
        // The sixth entry of a list is not a plural form.
        { [Row("n.0", "A"), Row("n.1", "B"), Row("n.2", "C"), Row("n.5", "", russian: "Е")], "'n.5' has no en text" },
    };

    [Theory, MemberData(nameof(BadTables))]
    public void ABadTableFailsTheBuild(string[] rows, string reason)
    {
        WriteTable(rows);
        // The font bake refuses faults of the table as well as missing glyphs, so one call serves
        // all the cases.
        Assert.Contains(reason, Assert.Throws<SourceException>(() => FontBaker.Bake(content, content)).Message);
    }

    [Fact]
    public void TheBakedTableKeepsEmptyPluralFormsAndDropsComments()
    {
        // The two groups leave out opposite things: n.5 has text in Russian alone, and m.3 has
        // text everywhere except in Russian.
        string[] rows =
        [
            Row("n.1", "{0}"), Row("n.2", "{0}"), Row("n.5", "", russian: "{0}"),
            Row("m.1", @"A\nB"), Row("m.2", "A"), Row("m.3", "A", russian: ""),
        ];
        // Trimming cuts the last tab of n.5, whose Spanish text is empty. The baked row must have
        // it back, so that it again holds ten texts.
        WriteTable(["// A note.", "", .. rows.Select(row => row.TrimEnd())]);
        TextTable.Bake(content, content);
        Assert.Equal([Header, .. rows], File.ReadAllLines(Path.Combine(content, "strings.tsv")));
    }

    [Fact]
    public void EveryFontHoldsEveryScriptAndTheCoinSign()
    {
        // The table's characters decide which East Asian glyphs are baked: these three must appear
        // in the fonts, while 猫, which isn't in the table, must not.
        WriteTable([Row("a", "鲸あ한")]);
        FontBaker.Bake(content, content);
        // The 95 characters from the space on are printable ASCII. 金 and 币 are expected although
        // the table doesn't contain them.
        string wanted = string.Concat(Enumerable.Range(' ', 95).Select(code => (char)code)) + "ЖÑ鲸あ한金币¤";
        foreach (string font in (string[])["", "_ch", "_kr"])
        {
            // The first cell is the character. Skipping it and the next two leaves the seven
            // numbers that are compared below.
            var glyphs = File.ReadLines(Path.Combine(content, $"bk_pxl_01{font}-Regular.txt"))
                .Select(line => line.Split('\t'))
                .ToDictionary(cells => cells[0], cells => cells[3..].Select(Number).ToArray());
            Assert.All(wanted, character => Assert.Contains($"{character}", glyphs));
            Assert.DoesNotContain("猫", glyphs);
            // The coin is a picture of its own, and the word for it is spelled.
            Assert.Equal([11, 9], glyphs["¤"][..2]);
            Assert.DoesNotContain("金币", glyphs);
            // Pixels wide and high; left, top, width, height, advance. Both scripts are centred on the middle of the line.
            Assert.Equal([4, 6, 0, 3, 4, 6, 5], glyphs["H"]);
            // The 11 pixels are drawn at two thirds of their size, 11 × 2/3 = 7.33333. A top of
            // 3.66667 is half of that, so the middle lies at zero, just as the H has a top of 3
            // and a height of 6.
            Assert.Equal([11, 11, 0, 3.66667f, 7.33333f, 7.33333f, 8], glyphs["金"]);
            // The digits must share one advance, or a changing number would shift the text beside
            // it.
            Assert.Single("0123456789".Select(digit => glyphs[$"{digit}"][^1]).Distinct());
        }
    }

    [Fact]
    public void AnOutlineBecomesItsPixelsWithTheHolesLeftOpen()
    {
        var glyph = new EastAsianFont(Path.Combine(Fonts, "fusion-pixel-12px.woff")).Find('。')!;
        // The open cells in the two middle rows show that the inner outline cuts a hole and isn't
        // filled in.
        Assert.Equal(".##. #..# #..# .##.", Drawing(glyph));
    }

    [Fact]
    public void AMarkSitsJustAboveItsLetterWhateverTheLettersHeight()
    {
        // The blank top row of the small o doesn't count as part of the letter. Mark, gap and
        // three rows make Ö 5 high, and mark, gap and two rows make ö 4 high.
        var glyphs = ReadDrawings("= O o|### ...|#.# ###|### ###||mark Öö Oo|#.#");
        Assert.Equal(("#.# ... ### #.# ###", 5f), (Drawing(glyphs["Ö"]), glyphs["Ö"].Top));
        Assert.Equal(("#.# ... ### ###", 4f), (Drawing(glyphs["ö"]), glyphs["ö"].Top));
    }

    [Theory]
    [InlineData("= A B|#", "(1): error BAKE: expected 2 drawing(s)")]
    [InlineData("= A|#||= A|#", "(4): error BAKE: 'A' is drawn twice")]
    [InlineData("= A rise=4|#", "'A' leaves the line")]
    [InlineData("same B A", "'A' is not drawn")]
    public void ABadDrawingFailsTheBuild(string source, string reason) =>
        Assert.Contains(reason, Assert.Throws<SourceException>(() => ReadDrawings(source)).Message);

    /// <summary>
    /// Fills all ten languages with one text, of which only the ninth, Russian, can differ. Null
    /// falls back to the common text, while an empty string stays empty and so stands for a missing
    /// translation.
    /// </summary>
    static string Row(string key, string text, string? russian = null) =>
        string.Join('\t', [key, .. Enumerable.Repeat(text, 8), russian ?? text, text]);

    void WriteTable(string[] rows) => File.WriteAllLines(Path.Combine(content, "text", "strings.tsv"), rows.Prepend(Header));

    Dictionary<string, Glyph> ReadDrawings(string source)
    {
        string folder = Directory.CreateDirectory(Path.Combine(content, "drawings")).FullName;
        File.WriteAllLines(Path.Combine(folder, "test.glyphs"), source.Split('|'));
        return DrawnFont.Read(folder);
    }

    /// <summary>
    /// Writes the picture row by row from the top, with a space between rows, '.' for a zero pixel
    /// and '#' for any other.
    /// </summary>
    static string Drawing(Glyph glyph) => string.Join(' ', Enumerable.Range(0, glyph.Picture.Height).Select(y =>
        string.Concat(Enumerable.Range(0, glyph.Picture.Width).Select(x => glyph.Picture[x, y] == 0 ? '.' : '#'))));

    static float Number(string cell) => float.Parse(cell, CultureInfo.InvariantCulture);

    /// <summary>
    /// Climbs from the test's output folder to the one that holds the solution file, so the tests
    /// must run from somewhere below it.
    /// </summary>
    static string RealFonts()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Cinderclimb.slnx"))) folder = folder.Parent!;
        return Path.Combine(folder.FullName, "content", "fonts");
    }
}

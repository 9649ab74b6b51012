/*
 * Builds the table of drawn glyphs from the .glyphs files, one paragraph at a time: a heading line
 * and the rows directly below it. Read enters the paragraphs headed '=' at once and puts the
 * 'same' and 'mark' ones aside, because those look up finished glyphs. Both kinds end in Add,
 * which checks the height and refuses a second glyph for a text. Heights count from the middle of
 * the line, upwards.
 */
namespace Cinderclimb.Bake;

/// <summary>Our own letters, read from text drawings (see content/fonts/README.md).</summary>
sealed class DrawnFont
{
    const int CapitalTop = 3, LineTop = 6, LetterSpacing = 1, SpaceAdvance = 3, MarkGap = 1;

    static readonly Glyph Space = Glyph.Blank(SpaceAdvance);

    /// <summary>
    /// Spaces separate the words of a heading, so a space could not be named there and is entered
    /// here.
    /// </summary>
    readonly Dictionary<string, Glyph> glyphs = new() { [" "] = Space, ["\u00A0"] = Space };

    /// <summary>The glyphs by their text: one character, or two for a ligature.</summary>
    public static Dictionary<string, Glyph> Read(string folder)
    {
        var font = new DrawnFont();
        var shared = new List<(SourceLine Heading, List<SourceLine> Rows)>();
        foreach (var (heading, rows) in SourceLine.Files(folder, "*.glyphs").SelectMany(Paragraphs))
        {
            if (heading.Words[0] == "=") font.AddDrawings(heading, rows);
            else shared.Add((heading, rows));
        }
        // After all drawings, so that one file may borrow from another.
        foreach (var (heading, rows) in shared) font.AddBorrowed(heading, rows);
        // Borrowed glyphs enter the same table in source order, so one may serve as the base of a
        // later one, but not of an earlier one.
        return font.glyphs;
    }

    static IEnumerable<(SourceLine Heading, List<SourceLine> Rows)> Paragraphs(string file)
    {
        var lines = SourceLine.Read(file);
        for (int i = 0; i < lines.Count; i++)
        {
            if (lines[i].Text.Length == 0) continue;
            var rows = lines.Skip(i + 1).TakeWhile(line => line.Text.Length > 0).ToList();
            yield return (lines[i], rows);
            i += rows.Count;
        }
    }

    void AddDrawings(SourceLine heading, List<SourceLine> rows)
    {
        string[] texts = heading.Words[1..];
        float top = CapitalTop;
        // '= A B rise=2' draws A and B with their top at 3 + 2 = 5. The option counts only as the
        // last word and is taken off before the drawings are counted.
        if (texts is [.., var last] && last.Split('=') is ["rise", var rise])
            (top, texts) = (top + heading.Parse(rise), texts[..^1]);

        var pictures = ReadPictures(heading, rows, texts.Length);
        foreach (var (text, picture) in texts.Zip(pictures))
        {
            if (text.Length > 2) throw heading.Fault($"'{text}' is more than two characters");
            Add(heading, text, Trimmed(picture, top));
        }
    }

    void AddBorrowed(SourceLine heading, List<SourceLine> rows)
    {
        if (heading.Words is not [("same" or "mark") and var kind, var characters, var bases])
            throw heading.Fault("expected '= A B C', 'same NEW OLD' or 'mark NEW OLD'");
        if (characters.Length != bases.Length) throw heading.Fault("the two lists differ in length");
        if (kind == "same" && rows.Count > 0) throw rows[0].Fault("expected an empty line");

        // The mark is not trimmed, so blank rows in its drawing add to its height.
        var mark = kind == "mark" ? ReadPictures(heading, rows, 1)[0] : null;
        foreach (var (character, basis) in characters.Zip(bases))
        {
            if (!glyphs.TryGetValue($"{basis}", out var glyph)) throw heading.Fault($"'{basis}' is not drawn");
            Add(heading, $"{character}", mark is null ? glyph : WithMark(glyph, mark));
        }
    }

    void Add(SourceLine heading, string text, Glyph glyph)
    {
        // The picture must stay within 6 units above and below the middle. A capital with its top
        // at 3 thus has room for a mark of 2 rows and the gap.
        if (glyph.Top > LineTop || glyph.Top - glyph.Picture.Height < -LineTop) throw heading.Fault($"'{text}' leaves the line");
        if (!glyphs.TryAdd(text, glyph)) throw heading.Fault($"'{text}' is drawn twice");
    }

    static Picture[] ReadPictures(SourceLine heading, List<SourceLine> rows, int count) =>
        rows.Count > 0 && rows[0].Words.Length == count
            ? SpriteSource.ReadStrip(rows, new() { ['#'] = Glyph.Ink, ['.'] = 0 })
            : throw heading.Fault($"expected {count} drawing(s) side by side below this line");

    /// <summary>Drops the blank rows on top, so that a mark can sit right over a small letter.</summary>
    static Glyph Trimmed(Picture drawing, float top)
    {
        // If all rows are blank, the picture gets a height of 0 but keeps its width and advance.
        int blank = Enumerable.Range(0, drawing.Height)
            .TakeWhile(y => Enumerable.Range(0, drawing.Width).All(x => drawing[x, y] == 0)).Count();
        var picture = new Picture(drawing.Width, drawing.Height - blank);
        Stamp(picture, drawing, 0, -blank);
        // Lowering the top by the dropped rows keeps the bottom in place: 7 rows from 3 end at -4,
        // and so do 5 rows from 1.
        return new Glyph(picture, 0, top - blank, drawing.Width + LetterSpacing);
    }

    static Glyph WithMark(Glyph letter, Picture mark)
    {
        int rise = mark.Height + MarkGap;
        var picture = new Picture(Math.Max(letter.Picture.Width, mark.Width), letter.Picture.Height + rise);
        // When the spare width is odd, the mark goes right of the centre: 2 columns over 5 start
        // at (5 - 2 + 1) / 2 = 2. A letter under a wider mark rounds to the left instead.
        Stamp(picture, mark, (picture.Width - mark.Width + 1) / 2, 0);
        Stamp(picture, letter.Picture, (picture.Width - letter.Picture.Width) / 2, rise);
        return new Glyph(picture, 0, letter.Top + rise, picture.Width + LetterSpacing);
    }

    static void Stamp(Picture target, Picture source, int left, int top)
    {
        // A negative top skips the source rows that would fall above the target. Otherwise the
        // source has to fit.
        for (int y = Math.Max(0, -top); y < source.Height; y++)
            for (int x = 0; x < source.Width; x++)
                target[left + x, top + y] = source[x, y];
    }
}

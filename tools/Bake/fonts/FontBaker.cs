using static System.FormattableString;

namespace Cinderclimb.Bake;

/// <summary>Packs our letters, and the East Asian characters that the texts use, into one texture for all three fonts.</summary>
static class FontBaker
{
    const int Width = 512;
    const string Licence = "fusion-pixel-LICENSE.txt";

    static readonly string[] Fonts = ["bk_pxl_01-Regular", "bk_pxl_01_ch-Regular", "bk_pxl_01_kr-Regular"];

    /// <summary>Writes glyphs.png, and for each font a line per glyph: text, texture rectangle, placement, advance.</summary>
    public static void Bake(string content, string output)
    {
        var glyphs = Collect(content);
        var (texture, places) = ShelfPacker.Pack(glyphs.Values.Select(glyph => glyph.Picture), Width);
        texture.Save(Path.Combine(output, "glyphs.png"));
        // The East Asian glyphs may only be passed on together with their licence.
        File.Copy(Path.Combine(content, "fonts", Licence), Path.Combine(output, Licence));
        // Every font holds every script, so that the languages' own names show whichever is active.
        foreach (string name in Fonts)
            File.WriteAllLines(Path.Combine(output, $"{name}.txt"),
                from entry in glyphs select Describe(entry.Key, entry.Value, places[entry.Value.Picture]));
    }

    static Dictionary<string, Glyph> Collect(string content)
    {
        string folder = Path.Combine(content, "fonts");
        var glyphs = DrawnFont.Read(folder);
        var eastAsian = new EastAsianFont(Path.Combine(folder, "fusion-pixel-12px.woff"));

        var extras = SourceLine.Read(Path.Combine(folder, "extra-characters.txt")).Select(line => (line, line.Text));
        var texts = TextTable.Read(content).SelectMany(row => row.Texts.Select(text => (row.Line, text)));
        foreach (var (line, text) in extras.Concat(texts))
            foreach (char character in text + text.ToUpperInvariant())
                if (!glyphs.ContainsKey($"{character}"))
                    glyphs[$"{character}"] = eastAsian.Find(character)
                        ?? throw line.Fault($"no font has a glyph for '{character}' (U+{(int)character:X4})");
        return glyphs;
    }

    static string Describe(string text, Glyph glyph, (int X, int Y) place)
    {
        var (width, height) = (glyph.Picture.Width, glyph.Picture.Height);
        float[] numbers =
        [
            place.X, place.Y, width, height,
            glyph.Left, glyph.Top, width * glyph.PixelSize, height * glyph.PixelSize, glyph.Advance,
        ];
        return $"{text}\t{string.Join('\t', numbers.Select(number => Invariant($"{number:0.#####}")))}";
    }
}

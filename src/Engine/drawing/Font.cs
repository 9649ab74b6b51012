namespace Cinderclimb.Engine;

/// <summary>A pixel font. Its measures are units at <see cref="DesignSize"/>, from the pen on the middle of the line.</summary>
public sealed class Font
{
    public const float DesignSize = 8, LineHeight = 12;
    public const string DefaultName = "Fonts/bk_pxl_01-Regular";

    public readonly record struct Glyph(Rect Source, Rect Box, float Advance);

    /// <summary>By character, or by two characters that draw as one picture, the second in the upper half.</summary>
    readonly Dictionary<int, Glyph> glyphs = [];

    internal Font(string name, Texture texture, IEnumerable<(string Text, float[] Numbers)> table)
    {
        (Name, Texture) = (name, texture);
        foreach (var (text, n) in table)
            glyphs[text.Length > 1 ? Pair(text) : text[0]] =
                new Glyph(new Rect(n[0], n[1], n[2], n[3]), new Rect(n[4], n[5] - n[7], n[6], n[7]), n[8]);
    }

    public static Font Default => Assets.Font(DefaultName);

    public string Name { get; }
    public Texture Texture { get; }

    /// <summary>The height at which capitals stand.</summary>
    public float Baseline => glyphs.GetValueOrDefault('H').Box.Y;

    /// <summary>The glyphs of single characters.</summary>
    internal IEnumerable<(char Character, Glyph Glyph)> Characters =>
        glyphs.Where(entry => entry.Key is >= 0 and <= char.MaxValue).Select(entry => ((char)entry.Key, entry.Value));

    /// <summary>Whether every character of the text has a glyph.</summary>
    public bool Covers(ReadOnlySpan<char> text)
    {
        while (!text.IsEmpty)
            if (text[0] is var first && !TryTake(ref text, out _) && first != '\n') return false;
        return true;
    }

    /// <summary>The glyph at the start of the text, which is shortened by it. An unknown character draws as "?".</summary>
    public Glyph Take(ref ReadOnlySpan<char> text) => TryTake(ref text, out var glyph) ? glyph : glyphs.GetValueOrDefault('?');

    public float WidthOf(ReadOnlySpan<char> line)
    {
        float width = 0;
        while (!line.IsEmpty) width += Take(ref line).Advance;
        return width;
    }

    public Vector2 Measure(ReadOnlySpan<char> text, TextStyle style)
    {
        float width = 0;
        foreach (var range in text.Split('\n')) width = MathF.Max(width, WidthOf(text[range]));
        return new Vector2(width, LineHeight * (1 + text.Count('\n') * style.LineSpacing)) * style.Size / DesignSize;
    }

    static int Pair(ReadOnlySpan<char> text) => text[0] | text[1] << 16;

    bool TryTake(ref ReadOnlySpan<char> text, out Glyph glyph)
    {
        if (text.Length > 1 && glyphs.TryGetValue(Pair(text), out glyph))
        {
            text = text[2..];
            return true;
        }
        bool known = glyphs.TryGetValue(text[0], out glyph);
        text = text[1..];
        return known;
    }
}

using System.Globalization;
using System.Text.RegularExpressions;

namespace Cinderclimb.Engine;

/// <summary>
/// A text with the tags b, i, color=#RRGGBB (or a colour's name) and size=N in angle brackets, read once into runs that each
/// have one look. Tags nest, and one left open holds to the end. What is no such tag is drawn as it is written.
/// </summary>
public sealed partial class RichText
{
    /// <summary>Without a colour or a size of its own, a run has that of the whole text.</summary>
    public readonly record struct Look(bool Bold = false, bool Italic = false, Color? Color = null, float? Size = null);

    public readonly record struct Run(string Text, Look Look)
    {
        /// <summary>The font has one weight: a bold glyph is struck twice, a font pixel apart, and is that much wider.</summary>
        internal int ExtraWidth => Look.Bold ? 1 : 0;

        internal float Scale(TextStyle style) => (Look.Size ?? style.Size) / Font.DesignSize;
    }

    readonly List<List<Run>> lines = [[]];

    public RichText(string markup)
    {
        var open = new Stack<(string Tag, Look Before)>();
        var look = new Look();
        int read = 0;
        foreach (Match match in Tag.Matches(markup))
        {
            string tag = match.Groups["tag"].Value;
            Look next;
            if (match.Groups["end"].Success)
            {
                if (!open.TryPeek(out var innermost) || innermost.Tag != tag) continue;
                next = open.Pop().Before;
            }
            else
            {
                if (Changed(look, tag, match.Groups["value"].Value) is not { } changed) continue;
                open.Push((tag, look));
                next = changed;
            }
            Append(markup[read..match.Index], look);
            (look, read) = (next, match.Index + match.Length);
        }
        Append(markup[read..], look);
    }

    public IReadOnlyList<IReadOnlyList<Run>> Lines => lines;

    [GeneratedRegex("<(?:(?<end>/)(?<tag>[a-z]+)|(?<tag>[a-z]+)(?:=(?<value>[^<>]+))?)>")]
    static partial Regex Tag { get; }

    public Vector2 Measure(Font font, TextStyle style)
    {
        var whole = Vector2.Zero;
        for (int line = 0; line < lines.Count; line++)
        {
            var (width, scale) = MeasureLine(line, font, style);
            float height = Font.LineHeight * scale * (line < lines.Count - 1 ? style.LineSpacing : 1);
            whole = new(MathF.Max(whole.X, width), whole.Y + height);
        }
        return whole;
    }

    /// <summary>A line takes its scale, and so its height, from its largest run.</summary>
    internal (float Width, float Scale) MeasureLine(int line, Font font, TextStyle style)
    {
        float width = 0, largest = lines[line].Count == 0 ? style.Size / Font.DesignSize : 0;
        foreach (var run in lines[line])
        {
            for (ReadOnlySpan<char> rest = run.Text; !rest.IsEmpty;)
                width += (font.Take(ref rest).Advance + run.ExtraWidth) * run.Scale(style);
            largest = MathF.Max(largest, run.Scale(style));
        }
        return (width, largest);
    }

    void Append(string text, Look look)
    {
        string[] pieces = text.Split('\n');
        for (int i = 0; i < pieces.Length; i++)
        {
            if (i > 0) lines.Add([]);
            if (pieces[i].Length > 0) lines[^1].Add(new Run(pieces[i], look));
        }
    }

    static Look? Changed(Look look, string tag, string value) => tag switch
    {
        "b" when value == "" => look with { Bold = true },
        "i" when value == "" => look with { Italic = true },
        "color" when ColorOf(value) is { } color => look with { Color = color },
        "size" when ushort.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out ushort size) =>
            look with { Size = size },
        _ => null,
    };

    static Color? ColorOf(string value)
    {
        if (value is not ['#', .. var digits])
            return System.Drawing.Color.FromName(value) is { IsKnownColor: true } named
                ? Color.Hex((uint)named.ToArgb()).WithAlpha(named.A / 255f)
                : null;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint number)) return null;
        return digits.Length switch
        {
            6 => Color.Hex(number),
            8 => Color.Hex(number >> 8).WithAlpha((number & 0xFF) / 255f),
            _ => null,
        };
    }
}

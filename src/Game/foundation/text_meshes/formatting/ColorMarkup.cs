/*
 * Brings two notations for colour down to one set of commands keyed by character index.
 * SpriteColoredText first calls ConvertTags, which rewrites tags as caret commands, and then
 * ExtractCommands, which strips the carets and files what they say. What ConvertTags emits must
 * therefore stay readable by ReadCommand. A malformed tag leaves no trace, whereas a caret colour
 * with bad digits shows in the error colour.
 */
using System.Globalization;
using System.Text;

namespace Cinderclimb;

/// <summary>How a colour tag writes its three components.</summary>
public enum ColorType : byte { unk, rgb, hex, flt }

/// <summary>Reads the two ways of colouring a text: tags such as &lt;color=rgb(255;0;0)&gt;, and caret commands.</summary>
public static class ColorMarkup
{
    const string OpeningTag = "color=", ClosingTag = "/color";
    const char Caret = '^';

    /// <summary>Turns the tags into caret commands. A malformed tag vanishes; of any other, the words stay.</summary>
    public static string ConvertTags(string source, Color defaultColor)
    {
        string[] pieces = source.Split('<', '>');
        // A text without angle brackets gets no default command at all, so its glyphs keep the
        // styler's white.
        if (pieces.Length < 2) return source;
        string usual = SolidCommand(TwoDecimals(defaultColor.R), TwoDecimals(defaultColor.G), TwoDecimals(defaultColor.B));
        // With a white default, "a<color=rgb(255;0;0)>b</color>" becomes
        // "^CFFFFFFFFa^CFF0000FFb^CFFFFFFFF". A closing tag goes back to the default, not to an
        // enclosing tag's colour.
        return usual + string.Concat(pieces.Select(piece =>
            piece == ClosingTag ? usual : piece.StartsWith(OpeningTag, StringComparison.Ordinal) ? CommandOf(piece) : piece));
    }

    /// <summary>Takes the caret commands out of a text, and files each under the character that it stood before.</summary>
    public static StringBuilder ExtractCommands(ReadOnlySpan<char> source, ColorCommandSet commands)
    {
        var text = new StringBuilder(source.Length);
        for (int i = 0; i < source.Length; i++)
        {
            // A doubled caret gives one literal caret. One that starts no command is dropped
            // alone, so "^x" shows "x".
            if (source[i] != Caret) text.Append(source[i]);
            else if (source[(i + 1)..] is [Caret, ..]) text.Append(source[++i]);
            else if (ReadCommand(source[(i + 1)..]) is ({ } command, var length))
            {
                // The length so far is the index of the next character kept. Of two commands in a
                // row the later wins, and one at the very end is filed at the text's length.
                commands[text.Length] = command;
                i += length;
            }
        }
        return text;
    }

    /// <summary>
    /// The length counts the letter and digits but not the caret. "^cF00F" and "^CFF0000FF" both
    /// mean opaque red; g and G take the upper colour, then the lower.
    /// </summary>
    static (ColorCommand? Command, int Length) ReadCommand(ReadOnlySpan<char> rest) => rest switch
    {
        ['c', .. var digits] => ReadColors(digits, colors: 1, digitsPerChannel: 1),
        ['C', .. var digits] => ReadColors(digits, colors: 1, digitsPerChannel: 2),
        ['g', .. var digits] => ReadColors(digits, colors: 2, digitsPerChannel: 1),
        ['G', .. var digits] => ReadColors(digits, colors: 2, digitsPerChannel: 2),
        [>= '0' and <= '9' and var digit, ..] => (new SetTexUCommand(digit - '0'), 1),
        _ => (null, 0),
    };

    static (ColorCommand, int) ReadColors(ReadOnlySpan<char> digits, int colors, int digitsPerChannel)
    {
        Span<byte> channels = stackalloc byte[4 * colors];
        int length = channels.Length * digitsPerChannel;
        for (int i = 0; i < channels.Length; i++)
        {
            // A bad command is skipped at its full length, so its digits aren't drawn: "^cXYZWhi"
            // shows "hi" in the error colour. Near the end the length may exceed the text, which
            // just ends the caller's loop.
            if (digits.Length < length || Hex(digits.Slice(i * digitsPerChannel, digitsPerChannel)) is not { } channel)
                return (new SetColorCommand(SetColorCommand.ErrorColor, SetColorCommand.ErrorColor), 1 + length);
            // Repeats the digit: F becomes 255 and 8 becomes 136.
            channels[i] = digitsPerChannel == 1 ? (byte)(channel * 0x11) : channel;
        }
        // With one colour both slices are the same four channels, so upper and lower edges match.
        return (new SetColorCommand(ColorOf(channels[..4]), ColorOf(channels[^4..])), 1 + length);
    }

    static Color32 ColorOf(ReadOnlySpan<byte> channels) => new(channels[0], channels[1], channels[2], channels[3]);

    static string CommandOf(string tag)
    {
        // The empty third piece means that nothing may follow the closing bracket.
        if (tag[OpeningTag.Length..].Split('(', ')') is not [var word, var components, ""]) return "";
        // An unknown word falls back to unk, for which Channel answers null, so the tag counts as
        // malformed.
        var type = Enum.GetValues<ColorType>().FirstOrDefault(candidate => candidate.ToString() == word);
        return components.Split(';').Select(component => Channel(type, component.Trim())).ToArray() is [{ } r, { } g, { } b]
            ? SolidCommand(r, g, b)
            : "";
    }

    static byte? Channel(ColorType type, string component) => type switch
    {
        ColorType.rgb when byte.TryParse(component, CultureInfo.InvariantCulture, out byte whole) => whole,
        ColorType.hex when component.Length == 2 => Hex(component),
        ColorType.flt when float.TryParse(component, NumberStyles.Float, CultureInfo.InvariantCulture, out float share) =>
            Truncated(share),
        _ => null,
    };

    static byte? Hex(ReadOnlySpan<char> digits) =>
        byte.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out byte value) ? value : null;

    static byte TwoDecimals(float share) => Truncated(MathF.Round(share, 2, MidpointRounding.AwayFromZero));

    /// <summary>
    /// The fraction is cut off, so 0.5 gives 127; clamping first keeps the cast within a byte.
    /// </summary>
    static byte Truncated(float share) => (byte)(Numbers.Clamp01(share) * 255);

    static string SolidCommand(byte r, byte g, byte b) => $"{Caret}C{Convert.ToHexString([r, g, b, byte.MaxValue])}";
}

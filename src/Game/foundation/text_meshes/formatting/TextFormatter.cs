/*
 * Builds a SpriteColoredText from the localised source and then edits it in place until it fits
 * the box in the data. The order matters: numbers are settled first, then the text is measured and
 * scaled, wrapped or cut, and the separator marks become spaces last. Wrapping and cutting change
 * characters, while scaling only sets lineBreakScale, which later measuring and drawing use.
 */
namespace Cinderclimb;

/// <summary>
/// Turns a text mesh's text into what it draws: localised, coloured, with tidy numbers, and fitted into its box.
/// </summary>
public static class TextFormatter
{
    /// <summary>Stands between groups of digits until the end, so that no line breaks within a number.</summary>
    public const char SeparatorMark = '\u0011';

    const string Ellipsis = "...";
    const int DigitsInGroup = 3;

    /// <summary>Also sets the data's <see cref="SpriteTextMeshData.lineBreakScale"/>.</summary>
    public static SpriteColoredText FormatTextImpl(string text, SpriteTextMeshData data)
    {
        // The markup is gone before numbers are handled, so digits of a colour command are never
        // grouped.
        var colored = new SpriteColoredText(LocalisationManager.LocalizedStringOrSource(text), data.colorS);
        ConvertString(colored, data);
        return colored;
    }

    static void ConvertString(SpriteColoredText text, SpriteTextMeshData data)
    {
        if (data.useShortNumbers) text.ApplyShortNumber();
        if (!data.disableNumberGrouping) GroupDigits(text);

        // Measure multiplies by this scale, so one left from an earlier run would distort the
        // natural size.
        data.lineBreakScale = 1;
        var natural = data.Measure(text.ToString());
        if (data.maxTextLength > 0 && natural.X > data.maxTextLength)
        {
            if (data.breakMode == LineBreakMode.ScaleDown) data.lineBreakScale = data.maxTextLength / natural.X;
            else if (data.breakMode == LineBreakMode.LineBreak) Wrap(text, data);
            else if (data.breakMode == LineBreakMode.ThreeDots) Cut(text, data);
        }

        // Measured again because wrapping may have added lines. Without a height limit Room is
        // infinite and the scale stays.
        data.lineBreakScale = MathF.Min(data.lineBreakScale, Room(data.maxTextHeight, data.Measure(text.ToString()).Y));

        float cellScale = MathF.Min(Room(data.maxTextLength, natural.X), Room(data.maxTextHeight, natural.Y));
        // Replaces the scale found above and may enlarge: a natural size of 100 by 10 in a box of
        // 200 by 30 gives the smaller of 2 and 3.
        if (data.shouldScaleInCellSize && float.IsFinite(cellScale)) data.lineBreakScale = cellScale;
        text.Replace(SeparatorMark, ' ');
    }

    /// <summary>How many times an extent goes into its limit; without end where there is none.</summary>
    static float Room(float limit, float extent) => limit > 0 ? limit / MathF.Abs(extent) : float.PositiveInfinity;

    static void GroupDigits(SpriteColoredText text)
    {
        // Going backwards keeps the indices still to be visited valid while marks are inserted. In
        // 1234567 the fourth digit from the end puts a mark after itself and counts as the first
        // of the next group, giving 1 234 567.
        for (int i = text.Length - 1, digits = 0; i >= 0; i--)
        {
            digits = char.IsAsciiDigit(text[i]) ? digits + 1 : 0;
            if (digits <= DigitsInGroup) continue;
            text.Insert(i + 1, SeparatorMark.ToString());
            digits = 1;
        }
    }

    static void Wrap(SpriteColoredText text, SpriteTextMeshData data)
    {
        int last = text.Length - 1;
        for (int lineStart = 0, fitted = 0; fitted < last;)
        {
            // Tries the line up to the next space, or up to the last character when no space is
            // left.
            int next = text.IndexOf(' ', fitted + 1) is var space and >= 0 ? space : last;
            if (data.Measure(text.ToString(), lineStart, next - lineStart + 1).X <= data.maxTextLength)
            {
                fitted = next;
                continue;
            }
            // When not even the first word fits, the break comes after it. If that word ends the
            // text there is no space to replace, and it stays too wide.
            int gap = fitted > lineStart ? fitted : next;
            if (text[gap] != ' ') return;
            // Replacing the space keeps the length, so last and the colour commands' indices stay
            // right.
            text[gap] = '\n';
            lineStart = fitted = gap + 1;
        }
    }

    static void Cut(SpriteColoredText text, SpriteTextMeshData data)
    {
        // Characters go one by one from just before the dots; in a very narrow box only the dots
        // remain.
        int last = text.Length - 1;
        text.Append(Ellipsis);
        while (last >= 0 && data.Measure(text.ToString()).X > data.maxTextLength) text.Remove(last--, 1);
    }
}

/*
 * Shortens long numbers run by run through a regex, and cleans texts by filtering or splitting
 * them. The Remove methods give null back for null.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Cinderclimb;

/// <summary>Shortening and cleaning of texts.</summary>
public static partial class StringExtension
{
    /// <summary>Shortens each run of four or more digits, never rounding up: 1999 becomes 1.9k, 1234567 becomes 1.2M.</summary>
    public static string GetShortNumberForm(this string s) => LongNumber().Replace(s, run =>
    {
        string digits = run.Value;
        // Below seven digits the last three go, from seven on the last six: 123456 becomes 123k
        // and 12345678 becomes 12.3M.
        var (kept, unit) = digits.Length < 7 ? (digits.Length - 3, "k") : (digits.Length - 6, "M");
        // The tenth shows only after one or two kept digits, and not when it is 0: 10050 becomes
        // 10k.
        string tenth = kept <= 2 && digits[kept] != '0' ? $".{digits[kept]}" : "";
        return digits[..kept] + tenth + unit;
    });

    /// <summary>
    /// Tabs and carriage returns go too, being below the space; only the newline is spared.
    /// </summary>
    [return: NotNullIfNotNull(nameof(s))]
    public static string? RemoveCharsControl(this string? s) =>
        s == null ? null : string.Concat(s.Where(c => c is >= ' ' or '\n'));

    [return: NotNullIfNotNull(nameof(s))]
    public static string? RemoveChars(this string? s, char removeChar) => s == null ? null : string.Concat(s.Split(removeChar));

    [return: NotNullIfNotNull(nameof(s))]
    public static string? RemoveCharsNewline(this string? s) => s.RemoveChars('\n');

    [return: NotNullIfNotNull(nameof(s))]
    public static string? RemoveCharsWhiteSpace(this string? s) => s.RemoveChars(' ');

    [GeneratedRegex("[0-9]{4,}")]
    private static partial Regex LongNumber();
}

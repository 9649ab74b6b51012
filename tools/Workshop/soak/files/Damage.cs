/*
 * Spoils the content of a file by draws from the caller's Random, so that a seed gives the same
 * damage again. ToBytes cuts, repeats or overwrites raw bytes. ToJson puts odd values into entries
 * and writes them as JSON; in one case of four it writes them unchanged and has ToBytes spoil the
 * result. The input stays as it was, and the damage comes back in a new array.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Cinderclimb.Workshop;

/// <summary>The ways in which a file goes bad: by the disk, or by a hand that edits it.</summary>
static partial class Damage
{
    static readonly double[] OddNumbers =
        [0, 0, -1, -1, 1, 2, 0.5, 1e-9, 13, 14, 99, 255, 256, 1000, -1000, 1e6, int.MaxValue, int.MinValue, 1e15, 3e38, -1e300];

    static readonly string[] OddTexts =
        ["", " ", ":", "::: :", "NaN", "{0}{1}{9}", "\0", "火山", "-", "1e999", "AAAA", "../.."];

    /// <summary>
    /// The file must hold at least one byte, since the flip of a bit reads file[at]. Of 10 bytes
    /// with at 4 and end 6, the cut leaves 8, the repeat makes 12 and the overwriting keeps 10.
    /// </summary>
    public static byte[] ToBytes(byte[] file, Random random)
    {
        int at = random.Next(file.Length), end = Math.Min(file.Length, at + random.Pick(1, 2, 13, 64, 512));
        byte[] noise = new byte[end - at];
        random.NextBytes(noise);
        return random.PickByWeight<Func<byte[]>>(
            (0.3, () => []),
            (0.3, () => new byte[file.Length]),
            (2, () => file[..at]),
            (2, () => [.. file[..at], .. file[end..]]),
            (2, () => [.. file[..end], .. file[at..]]),
            (2, () => [.. file[..at], .. noise, .. file[at..]]),
            (2, () => [.. file[..at], .. noise, .. file[end..]]),
            (2, () => [.. file[..at], .. new byte[end - at], .. file[end..]]),
            (4, () => [.. file[..at], (byte)(file[at] ^ 1 << random.Next(8)), .. file[(at + 1)..]]))();
    }

    /// <summary>Mostly the file stays good JSON, since only then does the game get to see the odd values.</summary>
    public static byte[] ToJson(Dictionary<string, object> entries, Random random, List<string> edited)
    {
        var values = new Dictionary<string, object>(entries);
        bool byDisk = random.OneIn(4);
        for (int edits = byDisk ? 0 : random.Pick(1, 3, 10, 30); edits > 0; edits--)
        {
            // Drawn from the untouched entries, so a key removed by an earlier edit can come back
            // with an odd value.
            var (key, value) = random.Pick([.. entries]);
            if (random.OneIn(12)) values.Remove(key);
            else values[key] = Odd(value, random);
            edited.Add($"{key} = {values.GetValueOrDefault(key, "(none)")}");
        }
        using var file = new MemoryStream();
        FlatJson.Write(file, values);
        return byDisk ? ToBytes(file.ToArray(), random) : file.ToArray();
    }

    static object Odd(object value, Random random)
    {
        if (value is not string text || random.OneIn(8)) return random.OneIn(8) ? random.Pick(OddTexts) : random.Pick(OddNumbers);
        if (text.Length == 0 || random.OneIn(5)) return random.Pick(OddTexts);
        // Bytes that are no longer UTF-8 decode to replacement characters, so the result is still
        // a string that JSON can hold.
        if (random.OneIn(4)) return Encoding.UTF8.GetString(ToBytes(Encoding.UTF8.GetBytes(text), random));
        int oneIn = random.Pick(1, 2, 5);
        return Number().Replace(text, number =>
            random.OneIn(oneIn) ? random.Pick(OddNumbers).ToString(CultureInfo.InvariantCulture) : number.Value);
    }

    /// <summary>
    /// A minus sign isn't part of the match and stays in the text, so "-5" can turn into "--1".
    /// </summary>
    [GeneratedRegex(@"[\d.]+")]
    private static partial Regex Number();
}

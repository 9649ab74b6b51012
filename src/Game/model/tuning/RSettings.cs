/*
 * Answers each lookup by passing the built-in default to RemoteSettings, which returns the remote
 * value if it has one. Defaults live in three tables, for integers, floats and texts, which are
 * filled together on first use; a bool is kept as an integer. A list is a text with its elements
 * separated by single spaces, picked out by TryPick and parsed by NumberAt.
 */
using System.Globalization;

namespace Cinderclimb;

/// <summary>The tunable design numbers: the remote setting of a key, or else its built-in default.</summary>
public static partial class RSettings
{
    static Dictionary<string, int>? iDefault;
    static Dictionary<string, float>? fDefault;
    static Dictionary<string, string>? sDefault;

    static Dictionary<string, int> Ints => Filled(ref iDefault);
    static Dictionary<string, float> Floats => Filled(ref fDefault);
    static Dictionary<string, string> Texts => Filled(ref sDefault);

    public static int GetInt(string key) => RemoteSettings.GetInt(key, Ints.GetValueOrDefault(key));

    public static bool GetBool(string key) => GetInt(key) != 0;

    public static float GetFloat(string key) =>
        RemoteSettings.GetFloat(key, Floats.TryGetValue(key, out float value) ? value : Ints.GetValueOrDefault(key));

    public static string GetString(string key) => RemoteSettings.GetString(key, Texts.GetValueOrDefault(key, ""));

    /// <summary>An element of a list. Past its end that is the last one with <paramref name="clampIndex"/>, else 0.</summary>
    public static int GetInt(string key, int index, bool clampIndex) =>
        NumberAt<int>(key, index, clampIndex, NumberStyles.Integer);

    /// <summary>The element is a plain decimal number, with "." as its point and no exponent.</summary>
    public static float GetFloat(string key, int index, bool clampIndex) =>
        NumberAt<float>(key, index, clampIndex, NumberStyles.Float & ~NumberStyles.AllowExponent);

    public static string GetString(string key, int index, bool clampIndex) =>
        Texts.ContainsKey(key) && TryPick(GetString(key), index, clampIndex, out var element) ? element.ToString() : "";

    /// <summary>
    /// Keep a key in one table only. The overloads don't remove it from the others, and AllDefaults
    /// throws on a key that occurs twice.
    /// </summary>
    public static void SetDefault(string key, int value) => Ints[key] = value;
    public static void SetDefault(string key, bool value) => Ints[key] = value ? 1 : 0;
    public static void SetDefault(string key, float value) => Floats[key] = value;
    public static void SetDefault(string key, double value) => Floats[key] = (float)value;
    public static void SetDefault(string key, string value) => Texts[key] = value;

    /// <summary>In the form of remote-settings.json.</summary>
    internal static Dictionary<string, object> AllDefaults() => Ints.Select(entry => (entry.Key, (object)(double)entry.Value))
        .Concat(Floats.Select(entry => (entry.Key, (object)(double)entry.Value)))
        .Concat(Texts.Select(entry => (entry.Key, (object)entry.Value))).ToDictionary();

    /// <summary>
    /// Has to run before the first SetDefault of InitDefaults. SetDefault reaches its table through
    /// Filled, which would call InitDefaults again, without end, while that table is null.
    /// </summary>
    static void InitDictionaries() => (iDefault, fDefault, sDefault) = ([], [], []);

    /// <summary>
    /// Takes the field by reference, so that the return sees the table which InitDefaults has just
    /// assigned; a copy would still be null.
    /// </summary>
    static T Filled<T>(ref T? table) where T : class
    {
        if (table == null) InitDefaults();
        return table!;
    }

    static T NumberAt<T>(string key, int index, bool clampIndex, NumberStyles style) where T : struct, INumber<T>
    {
        // A list needs a built-in text default: without one the result is 0, even if a remote
        // value exists.
        if (!Texts.TryGetValue(key, out string? builtIn) || !TryPick(GetString(key), index, clampIndex, out var element))
            return T.Zero;
        // A bad remote element is reported and replaced by the built-in one at the same index.
        // With "10 x 30" over "10 20 30", index 1 gives 20.
        if (TryRead(element, out T number)) return number;
        RemoteSettings.ReportUnusable(key, "has an element that is not a number of the right kind");
        return TryPick(builtIn, index, clampIndex, out element) && TryRead(element, out number) ? number : T.Zero;

        // The finite check turns away "NaN" and "Infinity", which a float parse accepts, and
        // numbers too large for a float.
        bool TryRead(ReadOnlySpan<char> text, out T value) =>
            T.TryParse(text, style, CultureInfo.InvariantCulture, out value) && T.IsFinite(value);
    }

    /// <summary>
    /// In "5 7 9" index 1 gives 7. Index 3 runs off the end with 9 still in element, and clampIndex
    /// decides whether that counts. A negative index gives the first element, and an empty list
    /// gives none. Two spaces in a row enclose an empty element that takes up an index.
    /// </summary>
    static bool TryPick(ReadOnlySpan<char> list, int index, bool clampIndex, out ReadOnlySpan<char> element)
    {
        element = default;
        if (list.IsEmpty) return false;
        int position = 0;
        foreach (var range in list.Split(' '))
        {
            element = list[range];
            if (position++ >= index) return true;
        }
        return clampIndex;
    }
}

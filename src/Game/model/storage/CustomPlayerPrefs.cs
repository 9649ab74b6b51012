/*
 * Adds flags, dates and an optional immediate save to Prefs, which holds the values. Flags travel
 * as ints and dates as strings, so SetBool ends in SetInt and SetDateTime in SetString, and the
 * getters undo the same steps. A setter calls Save only when asked to; a caller that makes several
 * changes can leave the flag off and call Save once at the end.
 */
using System.Globalization;

namespace Cinderclimb;

/// <summary>The preferences with flags as 1 and 0, dates, and the choice to save at once.</summary>
public static class CustomPlayerPrefs
{
    public const int TRUE_INT_VALUE = 1, FALSE_INT_VALUE = 0, DEFAULT_INT_VALUE = 0;
    public const float DEFAULT_FLOAT_VALUE = 0;
    public const string DefaultStringValue = "";

    public static void SetBool(string key, bool value, bool saveImmediately = false) =>
        SetInt(key, AsInt(value), saveImmediately);

    public static void SetInt(string key, int value, bool saveImmediately = false)
    {
        Prefs.SetInt(key, value);
        if (saveImmediately) Save();
    }

    public static void SetFloat(string key, float value, bool saveImmediately = false)
    {
        Prefs.SetFloat(key, value);
        if (saveImmediately) Save();
    }

    public static void SetString(string key, string value, bool saveImmediately = false)
    {
        Prefs.SetString(key, value);
        if (saveImmediately) Save();
    }

    /// <summary>
    /// ToBinary packs the ticks and the kind (UTC, local or unspecified) into one long, which is
    /// stored as text because it doesn't fit an int entry.
    /// </summary>
    public static void SetDateTime(string key, DateTime value, bool saveImmediately = false) =>
        SetString(key, value.ToBinary().ToString(CultureInfo.InvariantCulture), saveImmediately);

    /// <summary>
    /// Only a stored 1 is true. Another number, such as 2, reads as false even when the default is
    /// true, for the default serves only an absent entry.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, AsInt(defaultValue)) == TRUE_INT_VALUE;

    public static int GetInt(string key, int defaultValue = DEFAULT_INT_VALUE) => Prefs.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = DEFAULT_FLOAT_VALUE) => Prefs.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = DefaultStringValue) => Prefs.GetString(key, defaultValue);

    public static DateTime GetDateTime(string key, DateTime defaultValue = default)
    {
        try
        {
            return long.TryParse(GetString(key), CultureInfo.InvariantCulture, out long packed)
                ? DateTime.FromBinary(packed)
                : defaultValue;
        }
        catch (ArgumentException)
        {
            // The text was a number, but FromBinary throws when its ticks lie outside the range of
            // DateTime. Such an entry gives the default, like text that isn't a number.
            return defaultValue;
        }
    }

    public static bool HasKey(string key) => Prefs.HasKey(key);

    /// <summary>
    /// Unlike DeleteAll, this doesn't save; call Save afterwards if the deletion has to be written
    /// at once.
    /// </summary>
    public static void DeleteKey(string key) => Prefs.DeleteKey(key);

    /// <summary>Deletes the model's entries and the enciphered ones too.</summary>
    public static void DeleteAll()
    {
        Prefs.DeleteAll();
        Save();
    }

    public static void Save() => Prefs.Save();

    static int AsInt(bool value) => value ? TRUE_INT_VALUE : FALSE_INT_VALUE;
}

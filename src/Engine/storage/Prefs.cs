namespace Cinderclimb.Engine;

/// <summary>The player's saved values by name, each a number or a text. Changes reach the storage by themselves.</summary>
public static class Prefs
{
    /// <summary>Seconds for which changes are gathered before they are saved together.</summary>
    const double SaveDelay = 0.5;

    static IPrefsStorage? storage;
    static double? saveDue;

    static Dictionary<string, object> Values { get => field ??= []; set; }

    public static IReadOnlyCollection<string> Keys => Values.Keys;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>The fallback also serves when the stored value is of another kind.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        Values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (double)value);

    /// <summary>The file has no way to write an infinite value or not-a-number; these are stored as 0.</summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0d);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key)
    {
        if (Values.Remove(key)) Changed();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Changed();
    }

    /// <summary>
    /// Saves at the end of this frame. Never in the middle of one, so that a purchase is saved whole or not at all.
    /// </summary>
    public static void Save()
    {
        if (saveDue != null) saveDue = 0;
    }

    /// <summary>True while the player's values can't be kept: the last write of them failed.</summary>
    public static bool WritesFail => storage?.Failing == true;

    internal static void Open(IPrefsStorage source)
    {
        storage = source;
        Values = source.Load();
    }

    internal static void SaveIfDue()
    {
        if (saveDue <= Clock.RealTime) SaveNow();
    }

    internal static void SaveNow()
    {
        if (saveDue == null) return;
        saveDue = null;
        storage?.Save(new Dictionary<string, object>(Values));
    }

    static void Set(string key, object value)
    {
        if (value.Equals(Values.GetValueOrDefault(key))) return;
        Values[key] = value;
        Changed();
    }

    static void Changed() => saveDue ??= Clock.RealTime + SaveDelay;
}

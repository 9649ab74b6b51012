namespace Cinderclimb.Engine;

/// <summary>
/// Values that override the game's tuning, from the optional remote-settings.json in the data folder. A person writes
/// a switch there as <c>true</c> or <c>false</c>, which reads as 1 or 0.
/// </summary>
public static class RemoteSettings
{
    public const string FileName = "remote-settings.json";

    static Dictionary<string, object> Values { get => field ??= []; set; }
    static HashSet<string> Reported => field ??= [];

    public static int GetInt(string key, int fallback) => Values.GetValueOrDefault(key) switch
    {
        null => fallback,
        double number when number == (int)number => (int)number,
        _ => Instead(key, "is not a whole number", fallback),
    };

    public static float GetFloat(string key, float fallback) => Values.GetValueOrDefault(key) switch
    {
        null => fallback,
        double number when float.IsFinite((float)number) => (float)number,
        _ => Instead(key, "is not a number", fallback),
    };

    public static string GetString(string key, string fallback) => Values.GetValueOrDefault(key) switch
    {
        null => fallback,
        string text => text,
        _ => Instead(key, "is not a text", fallback),
    };

    /// <summary>Holds a value until the game ends; the next read sees it.</summary>
    public static void Set(string key, double value) => Values[key] = value;

    public static void Set(string key, bool value) => Set(key, value ? 1 : 0);

    public static void Set(string key, string value) => Values[key] = value;

    /// <summary>Logs that a value is of no use, once for each key however often it is read.</summary>
    public static void ReportUnusable(string key, string reason)
    {
        if (Reported.Add(key)) EngineLog.Warning($"RemoteSettings: {key} {reason}; using the default");
    }

    internal static void Open(string? folder)
    {
        string? path = folder == null ? null : Path.Combine(folder, FileName);
        if (!Path.Exists(path)) return;
        if (FlatJson.Read(path, out var misfits, switchesAsNumbers: true) is { } values) Values = values;
        else EngineLog.Warning($"RemoteSettings: {path} can't be read as a JSON object; using the defaults");
        foreach (string key in misfits) ReportUnusable(key, "is neither a number, a switch nor a text");
    }

    static T Instead<T>(string key, string reason, T fallback)
    {
        ReportUnusable(key, reason);
        return fallback;
    }
}

namespace Cinderclimb;

/// <summary>
/// Settings read from content/settings/TYPE.json into public fields, or the class's defaults without that file.
/// </summary>
public abstract class ScriptableSingletonV2<T> : EngineObject where T : ScriptableSingletonV2<T>, new()
{
    static T? cachedInstance;

    static ScriptableSingletonV2() => Statics.Track(typeof(ScriptableSingletonV2<T>));

    public static string FileName => typeof(T).Name;

    public static T Instance
    {
        get
        {
            if (DoesInstanceExist()) return cachedInstance!;
            CustomDebug.LogWarning($"No instance of {FileName} found, using default values");
            return cachedInstance = new T();
        }
    }

    public static bool DoesInstanceExist() => (cachedInstance ??= Assets.Settings<T>(FileName)) != null;
}

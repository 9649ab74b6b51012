namespace Cinderclimb.Engine;

/// <summary>Preferences that last as long as this object does.</summary>
public sealed class MemoryPrefsStorage : IPrefsStorage
{
    public Dictionary<string, object> Saved { get; private set; } = [];

    public Dictionary<string, object> Load() => new(Saved);

    public void Save(Dictionary<string, object> snapshot) => Saved = snapshot;
}

namespace Cinderclimb.Engine;

/// <summary>Where the preferences are kept between runs. A value is a double or a string.</summary>
public interface IPrefsStorage
{
    Dictionary<string, object> Load();

    /// <summary>Takes over a snapshot. Must not block.</summary>
    void Save(Dictionary<string, object> snapshot);

    /// <summary>True while the last snapshot that was written failed to reach the storage.</summary>
    bool Failing => false;
}

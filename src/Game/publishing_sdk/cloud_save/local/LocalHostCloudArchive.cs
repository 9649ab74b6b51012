namespace Cinderclimb;

/// <summary>The entries of the simulated cloud.</summary>
public sealed class LocalHostCloudArchive
{
    public readonly record struct DataItem(string Key, long Version, string Content);

    public Dictionary<string, DataItem> Data { get; private set; } = [];

    public string ToJson() => QJson.ToJson(Data);

    /// <summary>A text that can't be read gives an empty archive.</summary>
    public void FromJson(string? json) => Data = QJson.TryFromJson(json, out Dictionary<string, DataItem>? data) ? data : [];

    public LocalHostCloudArchive Copy() => new() { Data = new(Data) };
}

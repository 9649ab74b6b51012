using System.Text.Json.Serialization;

namespace Cinderclimb;

/// <summary>The entries of the simulated cloud.</summary>
public sealed class LocalHostCloudArchive
{
    public readonly record struct DataItem(
        [property: JsonRequired] string Key, [property: JsonRequired] long Version, [property: JsonRequired] string Content);

    public Dictionary<string, DataItem> Data { get; private set; } = [];

    public string ToJson() => QJson.ToJson(Data);

    /// <summary>A text that can't be read, or that has an entry without all of its members, gives an empty archive.</summary>
    public void FromJson(string? json) =>
        Data = QJson.TryFromJson(json, out Dictionary<string, DataItem>? data) && data.Values.All(IsWhole) ? data : [];

    static bool IsWhole(DataItem item) => item is { Key: not null, Content: not null };

    public LocalHostCloudArchive Copy() => new() { Data = new(Data) };
}

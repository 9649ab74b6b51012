namespace Cinderclimb;

/// <summary>A player's whole mini-game archive, which travels as one record.</summary>
public sealed class CloudArchiveData
{
    /// <summary>The server's Unix time of the last change, in milliseconds; the record's version.</summary>
    public long WriteTime;

    public List<ArchiveDataItem> Items = [];

    /// <summary>None when the text is not such a record.</summary>
    public static CloudArchiveData? Read(string? json) =>
        QJson.TryFromJson(json, out CloudArchiveData? data) && data.Items?.TrueForAll(item => item?.key != null) == true
            ? data
            : null;
}

public sealed record ArchiveDataItem(string key, long version, string content);

using System.Text.Json;

namespace Cinderclimb;

/// <summary>The library's records as JSON objects, whose members are named like their fields.</summary>
static class KwJson
{
    static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public static byte[] Write<T>(T record) => JsonSerializer.SerializeToUtf8Bytes(record, Format);

    /// <summary>None for a text that is empty or holds something else.</summary>
    public static T? Read<T>(string? json)
    {
        try
        {
            return string.IsNullOrEmpty(json) ? default : JsonSerializer.Deserialize<T>(json, Format);
        }
        catch (JsonException)
        {
            return default;
        }
    }
}

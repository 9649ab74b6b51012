using System.Text.Json;

namespace Cinderclimb;

/// <summary>Values to JSON and back: public fields and properties under their own names.</summary>
public static class JsonConvert
{
    static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public static string SerializeObject(object? value) => JsonSerializer.Serialize(value, Format);

    /// <exception cref="JsonException">The text holds no such value.</exception>
    public static T? DeserializeObject<T>(string json) => JsonSerializer.Deserialize<T>(json, Format);

    /// <exception cref="JsonException">The text holds no such value.</exception>
    public static object? DeserializeObject(string json, Type type) => JsonSerializer.Deserialize(json, type, Format);
}

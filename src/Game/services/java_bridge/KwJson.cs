using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cinderclimb;

/// <summary>The library's records as JSON objects, whose members are named like their fields.</summary>
static class KwJson
{
    static readonly JsonSerializerOptions Format = new() { IncludeFields = true, Converters = { new LenientText() } };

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

    /// <summary>Reads a number or a flag into a text member as it is written, and leaves the member empty for anything else.</summary>
    sealed class LenientText : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.String) return reader.GetString();
            var value = JsonElement.ParseValue(ref reader);
            return value.ValueKind is JsonValueKind.Object or JsonValueKind.Array ? "" : value.GetRawText();
        }

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}

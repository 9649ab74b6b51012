using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cinderclimb;

/// <summary>Reads a number or a flag into a text member as it is written, and an object or a list as empty.</summary>
sealed class LenientText : JsonConverter<string>
{
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String) return reader.GetString();
        var value = JsonElement.ParseValue(ref reader);
        return value.ValueKind is JsonValueKind.Object or JsonValueKind.Array ? "" : value.GetRawText();
    }

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}

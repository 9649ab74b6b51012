using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cinderclimb;

/// <summary>The SDK's JSON: public fields and properties under their own names, on one line.</summary>
public static class QJson
{
    static readonly JsonSerializerOptions Writing = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    // Servers and native sides put quotes round numbers, or leave them off ids, as they please.
    static readonly JsonSerializerOptions Reading = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new TextReader(), new FreeValueReader() },
    };

    public static string ToJson(object? value) => JsonSerializer.Serialize(value, Writing);

    /// <exception cref="JsonException">The text is not JSON of that type.</exception>
    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Reading);

    /// <summary>False for a text that is missing, is not JSON of that type, or is the JSON null.</summary>
    public static bool TryFromJson<T>(string? json, [NotNullWhen(true)] out T? value) where T : class
    {
        try
        {
            value = json == null ? null : FromJson<T>(json);
        }
        catch (JsonException)
        {
            value = null;
        }
        return value != null;
    }

    abstract class Reader<T> : JsonConverter<T>
    {
        public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }

    /// <summary>Takes a number or a truth value where a text is expected.</summary>
    sealed class TextReader : Reader<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType is JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False
                ? JsonElement.ParseValue(ref reader).GetRawText()
                : reader.GetString();
    }

    /// <summary>Reads a value of no fixed type as text, long, double, bool, list or <see cref="QJsonObject"/>.</summary>
    sealed class FreeValueReader : Reader<object>
    {
        public override object? Read(ref Utf8JsonReader reader, Type _, JsonSerializerOptions options) => reader.TokenType switch
        {
            JsonTokenType.StartObject => JsonSerializer.Deserialize<QJsonObject>(ref reader, options),
            JsonTokenType.StartArray => JsonSerializer.Deserialize<List<object?>>(ref reader, options),
            JsonTokenType.Number when reader.TryGetInt64(out long whole) => whole,
            JsonTokenType.Number => reader.GetDouble(),
            JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
            _ => reader.GetString(),
        };
    }
}

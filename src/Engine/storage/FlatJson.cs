using System.Text.Encodings.Web;
using System.Text.Json;

namespace Cinderclimb.Engine;

/// <summary>A JSON object whose values are all numbers (as doubles) or texts.</summary>
public static class FlatJson
{
    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>
    /// None when the bytes are not a JSON object. Entries of any other kind are left out and named; with
    /// <paramref name="switchesAsNumbers"/>, <c>true</c> and <c>false</c> are read as 1 and 0.
    /// </summary>
    public static Dictionary<string, object>? Parse(byte[] json, out List<string> misfits, bool switchesAsNumbers = false)
    {
        misfits = [];
        try
        {
            int start = json.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0;
            using var document = JsonDocument.Parse(json.AsMemory(start));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String) values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && double.IsFinite(entry.Value.GetDouble()))
                    values[entry.Name] = entry.Value.GetDouble();
                else if (switchesAsNumbers && entry.Value.ValueKind is JsonValueKind.True or JsonValueKind.False)
                    values[entry.Name] = entry.Value.GetBoolean() ? 1.0 : 0.0;
                else misfits.Add(entry.Name);
            }
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Like <see cref="Parse"/>, and none also when the file can't be read.</summary>
    public static Dictionary<string, object>? Read(string path, out List<string> misfits, bool switchesAsNumbers = false)
    {
        try
        {
            return Parse(File.ReadAllBytes(path), out misfits, switchesAsNumbers);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            misfits = [];
            return null;
        }
    }

    public static void Write(Stream stream, Dictionary<string, object> values)
    {
        using var writer =
            new Utf8JsonWriter(stream, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value is double number) writer.WriteNumber(key, number);
            else writer.WriteString(key, (string)value);
        }
        writer.WriteEndObject();
    }
}

using System.Text;
using System.Text.Json;

namespace Cinderclimb;

/// <summary>The library's records as JSON objects, whose members are named like their fields.</summary>
static class KwJson
{
    public static byte[] Write<T>(T record) => Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(record));

    /// <summary>None for a text that is empty or holds something else.</summary>
    public static T? Read<T>(string? json)
    {
        try
        {
            return string.IsNullOrEmpty(json) ? default : JsonConvert.DeserializeObject<T>(json);
        }
        catch (JsonException)
        {
            return default;
        }
    }
}

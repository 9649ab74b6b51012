using System.Text.Json.Serialization;

namespace Cinderclimb.Serialization;

/// <summary>A value of any type, stored as its JSON and the name of its type. Only for data that ships with the game.</summary>
public sealed class JSONSerializedValue : IJsonOnSerializing, IJsonOnDeserialized
{
    public string json = "", type = "";

    object? _value;

    /// <summary>Setting none empties the stored form too.</summary>
    [JsonIgnore]
    public object? Value
    {
        get => _value;
        set => (_value, type, json) = value == null
            ? (null, "", "")
            : (value, value.GetType().ToString(), JsonConvert.SerializeObject(value));
    }

    public void OnSerializing()
    {
        if (_value != null) json = JsonConvert.SerializeObject(_value);
    }

    public void OnDeserialized()
    {
        if (string.IsNullOrEmpty(json)) return;
        if (FindType() is { } found) Value = JsonConvert.DeserializeObject(json, found);
        else CustomDebug.LogError($"JSONSerializedValue: no type is named {type}");
    }

    Type? FindType() => string.IsNullOrEmpty(type) ? typeof(object) : AppDomain.CurrentDomain.GetAssemblies()
        .Prepend(typeof(JSONSerializedValue).Assembly)
        .Select(assembly => assembly.GetType(type))
        .Append(Type.GetType(type))
        .FirstOrDefault(found => found != null);
}

using System.Text.Json;

namespace Cinderclimb.Serialization;

/// <summary>The value of one field as JSON, to be put into another object.</summary>
public sealed record SerializedField(string field, string jsonValue)
{
    /// <summary>Changes nothing where the field is missing or the value isn't of its type.</summary>
    public void ApplyValue(object? target)
    {
        if (target?.GetType().GetDeepField(field, SerializeUtility.InstanceFields) is not { } found) return;
        try
        {
            object? value = JsonConvert.DeserializeObject(jsonValue, found.FieldType);
            if (found.FieldType.IsInstanceOfType(value)) found.SetValue(target, value);
        }
        catch (JsonException fault)
        {
            CustomDebug.LogWarning($"SerializedField: {field} : {fault.Message}");
        }
    }
}

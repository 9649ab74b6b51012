using System.Reflection;

namespace Cinderclimb.Serialization;

/// <summary>
/// Finds the fields that carry an attribute, base types included, and tells in which of them two objects differ.
/// </summary>
public static class SerializeUtility
{
    public const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static FieldInfo? GetDeepField(this Type type, string name, BindingFlags flags) =>
        type.GetField(name, flags) ?? type.BaseType?.GetDeepField(name, flags);

    /// <summary>The most derived first, and without those that are not to be stored.</summary>
    public static List<FieldInfo> GetDeepFields(this Type type, BindingFlags flags) =>
    [
        .. type.GetFields(flags | BindingFlags.DeclaredOnly).Where(field => !field.IsDefined(typeof(NonSerializedAttribute))),
        .. type.BaseType?.GetDeepFields(flags) ?? [],
    ];

    public static Dictionary<string, object?> FindFields(object target, Type attribute) => target.GetType()
        .GetDeepFields(InstanceFields)
        .Where(field => field.IsDefined(attribute, inherit: true))
        .DistinctBy(field => field.Name)
        .ToDictionary(field => field.Name, field => field.GetValue(target));

    /// <summary>The instance's values, where the reference has the same field with another.</summary>
    public static List<SerializedField> DiffFields(object reference, object instance, Type attribute)
    {
        var usual = FindFields(reference, attribute);
        var differences = new List<SerializedField>();
        foreach (var (name, value) in FindFields(instance, attribute))
        {
            string json = JsonConvert.SerializeObject(value);
            if (!usual.TryGetValue(name, out object? other) || json == JsonConvert.SerializeObject(other)) continue;
            differences.Add(new SerializedField(name, json));
            CustomDebug.Log($"{name} : {value}");
        }
        return differences;
    }
}

/*
 * Holds one value of a limited set of types in a typed field, so that it can be stored without
 * boxing it as an object. SetParameterType first maps a type to a parameterType, and both
 * accessors of Value then use that tag to choose the field. The tag must therefore be set before
 * Value is. Assigning Value doesn't change the tag, so a value of another kind must be preceded by
 * a new SetParameterType.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Cinderclimb.Serialization;

/// <summary>A named value, kept in the one field that suits its type.</summary>
public sealed class SerializedValue()
{
    /// <summary>
    /// Keys are matched by assignability, so EngineObject also covers its subclasses and Enum
    /// covers every enum type.
    /// </summary>
    static readonly IReadOnlyDictionary<Type, SerializedType> typeDict = new Dictionary<Type, SerializedType>
    {
        [typeof(bool)] = SerializedType.Boolean,
        [typeof(int)] = SerializedType.Integer,
        [typeof(float)] = SerializedType.Float,
        [typeof(string)] = SerializedType.String,
        [typeof(EngineObject)] = SerializedType.ObjectReference,
        [typeof(Vector2)] = SerializedType.Vector2,
        [typeof(Vector3)] = SerializedType.Vector3,
        [typeof(Enum)] = SerializedType.Integer,
    };

    public bool boolValue;
    public int intValue;
    public float floatValue;
    public string? stringValue;
    /// <summary>
    /// Left out of the JSON, so a loaded value keeps its ObjectReference tag but has no object
    /// until one is assigned.
    /// </summary>
    [JsonIgnore] public EngineObject? objectValue;
    public Vector2 vector2Value;
    public Vector3 vector3Value;
    public SerializedType parameterType;
    public string parameterName = "";

    /// <summary>
    /// The chained constructor sets the tag before the assignment needs it. The value can't be
    /// null, as its type is read first.
    /// </summary>
    public SerializedValue(object value, string name) : this(value.GetType(), name) => Value = value;

    public SerializedValue(Type type, string name) : this()
    {
        parameterName = name;
        SetParameterType(type);
    }

    /// <summary>None, and not stored, for a type that has no field here.</summary>
    [JsonIgnore]
    public object? Value
    {
        get => parameterType switch
        {
            SerializedType.Boolean => boolValue,
            SerializedType.Integer => intValue,
            SerializedType.Float => floatValue,
            SerializedType.String => stringValue,
            SerializedType.ObjectReference => objectValue,
            SerializedType.Vector2 => vector2Value,
            SerializedType.Vector3 => vector3Value,
            _ => null,
        };
        set
        {
            // A tag without a case here leaves the fields as they were, and the getter gives null
            // for it.
            switch (parameterType)
            {
                case SerializedType.Boolean: boolValue = (bool)value!; break;
                // Converts instead of unboxing, so enums of any underlying type fit. They read
                // back as plain ints, null becomes 0, and a number beyond the int range throws.
                case SerializedType.Integer: intValue = Convert.ToInt32(value, CultureInfo.InvariantCulture); break;
                // Unboxing needs an exact float: a boxed int 1 throws InvalidCastException.
                case SerializedType.Float: floatValue = (float)value!; break;
                case SerializedType.String: stringValue = (string?)value; break;
                case SerializedType.ObjectReference: objectValue = (EngineObject?)value; break;
                case SerializedType.Vector2: vector2Value = (Vector2)value!; break;
                case SerializedType.Vector3: vector3Value = (Vector3)value!; break;
            }
        }
    }

    /// <exception cref="ArgumentException">There is no field for values of the type.</exception>
    public void SetParameterType(Type type) => parameterType = typeDict.Keys.FirstOrDefault(type.IsAssignableTo) is { } known
        ? typeDict[known]
        : throw new ArgumentException($"A {type} can't be kept as a serialized value", nameof(type));
}

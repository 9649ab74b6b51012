namespace Cinderclimb;

/// <summary>Tells an editor how to show a member. The running game reads none of these.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public abstract class PropertyAttribute : Attribute;

/// <summary>Shown as a button.</summary>
public sealed class ButtonAttribute() : PropertyAttribute
{
    public ButtonAttribute(string label) : this() { }

    public ButtonAttribute(string label, int large) : this() { }
}

/// <summary>An array with one element for each member of an enumeration.</summary>
public sealed class EnumArrayAttribute(string propertyName, Type enumType) : PropertyAttribute
{
    public string PropertyName => propertyName;
    public Type EnumType => enumType;
}

/// <summary>An enumeration of which several members may be chosen.</summary>
public sealed class EnumFlagsAttribute : PropertyAttribute;

/// <summary>A member in which a copy may differ from its template.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class OverrideAttribute : Attribute;

/// <summary>A field that is edited through the property of that name.</summary>
public class PropertyValueAttribute(string propertySetter) : PropertyAttribute
{
    public string PropertyName => propertySetter;
}

/// <summary>Chosen from the sorting layers.</summary>
public sealed class SortingLayerAttribute(string propertySetter) : PropertyValueAttribute(propertySetter);

/// <summary>A link to a resource of one type.</summary>
public sealed class ResourceLinkAttribute(Type? type = null) : PropertyAttribute
{
    public Type resourceType { get; } = type ?? typeof(SceneObject);
}

/// <summary>Chosen from the names of the scenes.</summary>
public sealed class SceneNameAttribute : PropertyAttribute;

/// <summary>Chosen from the names in the collection of the sprite in another field.</summary>
public sealed class SpriteNameAttribute(string targetSprite) : PropertyAttribute
{
    public string TargetSprite => targetSprite;
}

/// <summary>A vector shown on one line.</summary>
public sealed class VectorCompactAttribute : PropertyAttribute;

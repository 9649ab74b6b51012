namespace Cinderclimb.Serialization;

/// <summary>The kinds of value that a <see cref="SerializedValue"/> may name.</summary>
public enum SerializedType
{
    Boolean = 1, Integer, Float, String, ObjectReference, Vector2, Vector3,
    Vector4, Rect, AnimationCurve, Bounds, Gradient, Quaternion, Generic,
}

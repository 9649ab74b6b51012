namespace Cinderclimb;

/// <summary>Mixing 2D and 3D vectors; a result has the dimension of the first.</summary>
public static class VectorExtension
{
    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Y);
    public static Vector3 ToVector3(this Vector2 vector) => new(vector, 0);
    public static Vector3 Add(this Vector3 a, Vector2 b) => a + b.ToVector3();
    public static Vector3 Sub(this Vector3 a, Vector2 b) => a - b.ToVector3();
    public static Vector2 Add(this Vector2 a, Vector3 b) => a + b.ToVector2();
    public static Vector2 Sub(this Vector2 a, Vector3 b) => a - b.ToVector2();
}

/*
 * Adds, subtracts, negates and scales width and height pairs part by part, and converts them
 * implicitly to and from Vector2, with width as X.
 */
namespace Cinderclimb;

/// <summary>A width and a height.</summary>
public readonly record struct Size(float width, float height)
{
    public static Size zero => default;

    public static Size operator +(Size a, Size b) => new(a.width + b.width, a.height + b.height);
    public static Size operator -(Size a, Size b) => a + -b;
    public static Size operator -(Size size) => size * -1;
    public static Size operator *(Size size, float factor) => new(size.width * factor, size.height * factor);
    public static Size operator *(float factor, Size size) => size * factor;
    /// <summary>
    /// Division is in floats, so a zero divisor gives infinity or NaN instead of throwing.
    /// </summary>
    public static Size operator /(Size size, float divisor) => new(size.width / divisor, size.height / divisor);

    public static implicit operator Vector2(Size size) => new(size.width, size.height);
    public static implicit operator Size(Vector2 vector) => new(vector.X, vector.Y);
}

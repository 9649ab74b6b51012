namespace Cinderclimb;

/// <summary>Moves vertices onto whole units.</summary>
public static class RoundShiftExtentions
{
    public static Vector2 Floor(this Vector2 vertex) => Vector2.Round(vertex, MidpointRounding.ToNegativeInfinity);
}

namespace Cinderclimb;

/// <summary>The direction of a swipe.</summary>
public enum SDirection : byte { None, Up, Left, Right, Down }

/// <summary>Between swipe directions and vectors.</summary>
public static class Directions
{
    public static Vector2 ToVector(this SDirection direction) => direction switch
    {
        SDirection.Up => new Vector2(0, 1),
        SDirection.Left => new Vector2(-1, 0),
        SDirection.Right => new Vector2(1, 0),
        SDirection.Down => new Vector2(0, -1),
        _ => Vector2.Zero,
    };

    /// <summary>Any sideways part decides before the upright one.</summary>
    public static SDirection ToDirection(this Vector2 vector) => vector switch
    {
        { X: > 0 } => SDirection.Right,
        { X: < 0 } => SDirection.Left,
        { Y: > 0 } => SDirection.Up,
        { Y: < 0 } => SDirection.Down,
        _ => SDirection.None,
    };
}

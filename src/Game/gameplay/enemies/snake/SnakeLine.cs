namespace Cinderclimb;

/// <summary>One row or column that a snake sweeps.</summary>
/// <param name="firstBrick">The wall that it breaks out of.</param>
/// <param name="gaps">For each cell after that wall: 1 where it is open, 0 where it is a wall.</param>
public readonly record struct SnakeLine(SceneObject firstBrick, int[] gaps, Vector2 direction);

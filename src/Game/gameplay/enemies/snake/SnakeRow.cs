namespace Cinderclimb;

/// <summary>Reads a row of the built climb as a line for a snake to sweep.</summary>
public static class SnakeRow
{
    /// <summary>World units to each side of the middle: past the shaft's walls.</summary>
    const float Reach = 1;

    /// <summary>The line from the brick before the row's first gap to its last free tile; none in a row without bricks.</summary>
    public static SnakeLine? Scan(Vector2 middle, Vector2 direction)
    {
        var hits = new List<RayHit>();
        Physics.RaycastAll(middle - direction * Reach, direction, 2 * Reach, Layers.WallsMask, hits);
        if (hits.Count == 0) return null;

        SceneObject? firstBrick = null;
        var gaps = new List<int>();
        for (int i = 1; i < hits.Count; i++)
        {
            var previous = hits[i - 1].Object;
            int free = (int)MathF.Round(MathF.Abs(hits[i].Object.Position.X - previous.Position.X) / DataManager.tileSize) - 1;
            if (firstBrick != null) gaps.Add(0);
            if (free <= 0) continue;
            firstBrick ??= previous;
            gaps.AddRange(Enumerable.Repeat(1, free));
        }
        return new SnakeLine(firstBrick ?? hits[0].Object, [.. gaps[..(gaps.LastIndexOf(1) + 1)]], direction);
    }
}

namespace Cinderclimb;

/// <summary>What all that moves along a row or column needs to know about what lies ahead.</summary>
public static class Lane
{
    /// <summary>The way to the tile in front of an obstacle. It never leaves the lane, wherever the obstacle is.</summary>
    public static Vector2 WayToFrontOf(SceneObject obstacle, Vector2 from, Vector2 direction) =>
        direction * (Vector2.Dot(obstacle.Position - from, direction) - DataManager.tileSize);

    /// <summary>What stops a flyer within its next step. An open timer wall lets it through.</summary>
    public static SceneObject? ObstacleInFlight(Vector2 position, Vector2 direction, float step)
    {
        var frontEdge = position + direction * (DataManager.tileSize / 2);
        if (!Physics.Raycast(frontEdge, direction, step, Layers.StopsFlight, out var hit)) return null;
        return hit.Object.Find<TimerWallController>() is { Activated: false } ? null : hit.Object;
    }
}

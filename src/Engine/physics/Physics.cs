namespace Cinderclimb.Engine;

/// <summary>Rays and contacts. Nothing has mass or speed here: objects move themselves.</summary>
public static partial class Physics
{
    internal static ColliderGrid Grid => field ??= new();
    static List<RayHit> Hits => field ??= [];

    /// <summary>The nearest collider on the layers of the mask, wherever objects stand at this moment.</summary>
    public static bool Raycast(Vector2 origin, Vector2 direction, float length, int layerMask, out RayHit hit)
    {
        var hits = Hits;
        RaycastAll(origin, direction, length, layerMask, hits);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    /// <summary>Replaces the content of <paramref name="hits"/> by every collider on the way, nearest first.</summary>
    public static void RaycastAll(Vector2 origin, Vector2 direction, float length, int layerMask, List<RayHit> hits)
    {
        hits.Clear();
        if (direction == Vector2.Zero) return;
        direction = Vector2.Normalize(direction);
        var end = origin + direction * length;
        float skin = Shape.Skin(origin);
        var reach = Rect.Between(Vector2.Min(origin, end), Vector2.Max(origin, end)).Grow(skin);
        foreach (var collider in Grid.Near(reach, layerMask))
        {
            var (enter, leave) = collider.Shape.Cross(origin, direction);
            if (enter > leave || leave < -skin || enter > length + skin) continue;
            float distance = enter <= skin ? 0 : enter;
            // From the edge between two tiles, the one behind comes before the one ahead.
            int place = 0;
            while (place < hits.Count && hits[place].Collider.Shape.Cross(origin, direction).Enter <= enter) place++;
            hits.Insert(place, new RayHit(collider, origin + direction * distance, distance));
        }
    }
}

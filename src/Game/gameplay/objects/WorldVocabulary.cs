namespace Cinderclimb;

/// <summary>The words in which the templates of the maze are written.</summary>
public static class WorldVocabulary
{
    /// <summary>The frames of a drawing in content/art/world, such as "pickups/coin".</summary>
    public static IReadOnlyList<Sprite> Art(string name) => Assets.Frames($"world/{name}");

    /// <summary>Shows the first frame of a drawing in content/art/world.</summary>
    public static SpriteRenderer Shows(this SceneObject target, string art, int order, Color? tint = null) =>
        target.Add(new SpriteRenderer { Sprite = Art(art)[0], Order = order, Color = tint ?? Color.White });

    /// <summary>Shows a drawing whose frames the object's controller will turn.</summary>
    public static SpriteCycle Cycles(this SceneObject target, string art, int order, float framesPerSecond, Color? tint = null) =>
        new(target.Shows(art, order, tint), Art(art), framesPerSecond);

    /// <summary>Gives the object its meaning in contacts and a square collider; see <see cref="Hitbox"/>.</summary>
    public static BoxCollider Collides(this SceneObject target, string tag, int layer, float side)
    {
        (target.Tag, target.Layer) = (tag, layer);
        return target.Add(new BoxCollider { Size = new Vector2(side) });
    }
}

namespace Cinderclimb;

/// <summary>The particle systems that effects are made with.</summary>
public static class Sparks
{
    /// <summary>Particles thrown out at once, which slow down and sink.</summary>
    /// <param name="art">"spark", "chip" or "shard": one, two or three pixels.</param>
    /// <param name="speed">Of the fastest, in world units a second.</param>
    /// <param name="life">Of the longest-lived, in seconds.</param>
    /// <param name="heading">Degrees counter-clockwise from the object's right; all round unless given.</param>
    public static Particles Burst(string art, int count, float speed, float life, (float Min, float Max)? heading = null) => new()
    {
        Frames = WorldVocabulary.Art($"effects/{art}"),
        Order = DrawOrder.Effects,
        Burst = count,
        Speed = (speed * 0.35f, speed),
        Lifetime = (life * 0.55f, life),
        Heading = heading ?? (0, 360),
        Area = new Vector2(0.04f),
        Gravity = new Vector2(0, -0.8f),
        Drag = 3,
    };
}

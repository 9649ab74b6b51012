namespace Cinderclimb;

public sealed partial class SpriteEffect
{
    /// <summary>The template of a pooled effect that shows a drawing of content/art/world/effects.sprites.</summary>
    /// <param name="name">The key in the pool, which no other template may have.</param>
    /// <param name="sparks">Particles that fly with it; an effect that plays once lives until the last of them has died.</param>
    public static Template Of(string name, string art, Color? tint = null, bool looped = false, float rate = 20,
        int order = DrawOrder.Effects, Func<Particles>? sparks = null, string? sound = null) => new(name, root =>
    {
        var frames = WorldVocabulary.Art($"effects/{art}");
        root.Shows($"effects/{art}", order, tint);
        var particles = sparks == null ? null : root.Add(sparks());
        root.Add(new SpriteEffect
        {
            sprites = frames,
            animationRate = rate,
            looped = looped,
            destroyTimeAfterStart = looped || particles == null ? 0 : MathF.Max(particles.Lifetime.Max, frames.Count / rate),
            audioClip = sound == null ? null : Assets.Clip(sound),
        });
    });
}

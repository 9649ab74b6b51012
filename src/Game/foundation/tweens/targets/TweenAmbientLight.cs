/*
 * Fades the global Lighting.Ambient between two colours; the object given only carries the tween.
 */
namespace Cinderclimb;

/// <summary>Tweens the light that lit meshes are seen in.</summary>
public sealed class TweenAmbientLight : Tweener
{
    public Color beginColor, endColor;

    public static TweenAmbientLight SetGlobalAmbientColor(SceneObject go, Color color, float duration)
    {
        // Reuses the tween the object already has, so a call during a fade starts from the light
        // reached so far.
        var tween = InitGO<TweenAmbientLight>(go, duration);
        (tween.beginColor, tween.endColor) = (Lighting.Ambient, color);
        tween.Play(forward: true);
        return tween;
    }

    protected override void TweenUpdateRuntime(float factor, bool isFinished) =>
        Lighting.Ambient = Color.Lerp(beginColor, endColor, factor);
}

/*
 * Blends a target's local scale between two vectors. SetScale starts a run from the present scale,
 * and the inherited steps then write each blend through CurrentScale.
 */
namespace Cinderclimb;

/// <summary>Tweens a local scale.</summary>
public sealed class TweenScale : Tweener
{
    public Vector2 BeginScale { get; set; }
    public Vector2 EndScale { get; set; } = Vector2.One;

    /// <summary>The tween's own object unless another is set.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public SceneObject TargetTransform { get => field.IfAlive() ?? Owner; set; }

    public Vector2 CurrentScale { get => TargetTransform.LocalScale; set => TargetTransform.LocalScale = value; }

    public static TweenScale SetScale(SceneObject go, Vector2 scale, float duration)
    {
        // An existing tween gets its factor set back to 0 but keeps its style, method and target,
        // so the scale read next may be that of another object.
        var tween = InitGO<TweenScale>(go, duration);
        (tween.BeginScale, tween.EndScale) = (tween.CurrentScale, scale);
        tween.Play(forward: true);
        return tween;
    }

    protected override void TweenUpdateRuntime(float factor, bool isFinished) =>
        CurrentScale = Vector2.Lerp(BeginScale, EndScale, factor);
}

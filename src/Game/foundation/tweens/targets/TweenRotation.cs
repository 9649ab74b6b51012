namespace Cinderclimb;

/// <summary>Tweens a local angle, in degrees; from 0 to 720 is two turns.</summary>
public sealed class TweenRotation : Tweener
{
    public float BeginRotation { get; set; }
    public float EndRotation { get; set; } = 1;

    /// <summary>The tween's own object unless another is given.</summary>
    public SceneObject TargetTransform { get => field.IfAlive() ?? Owner; init; }

    public float CurrentRotation { get => TargetTransform.LocalAngle; set => TargetTransform.LocalAngle = value; }

    public static TweenRotation SetRatation(SceneObject go, float rotation, float duration)
    {
        var tween = InitGO<TweenRotation>(go, duration);
        (tween.BeginRotation, tween.EndRotation) = (tween.CurrentRotation, rotation);
        tween.Play(forward: true);
        return tween;
    }

    protected override void TweenUpdateRuntime(float factor, bool isFinished) =>
        CurrentRotation = float.Lerp(BeginRotation, EndRotation, factor);
}

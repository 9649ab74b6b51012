namespace Cinderclimb;

/// <summary>Takes its object from the world pose of one object to that of another.</summary>
public sealed class TweenTransform : Tweener
{
    public bool ignoreZ, ignoreRotation;
    public SceneObject? beginTransform, endTransform;

    /// <summary>The object is its own beginning, so each step takes it a share of the way that is left.</summary>
    public static TweenTransform SetTransform(SceneObject go, SceneObject transform, float duration)
    {
        var tween = InitGO<TweenTransform>(go, duration);
        (tween.beginTransform, tween.endTransform) = (go, transform);
        tween.Play(forward: true);
        return tween;
    }

    protected override void TweenUpdateRuntime(float factor, bool isFinished)
    {
        if (!beginTransform.IsAlive() || !endTransform.IsAlive()) return;
        Owner.Position = Vector2.Lerp(beginTransform.Position, endTransform.Position, factor);
        if (!ignoreZ) Owner.SetGlobalPositionZ(float.Lerp(beginTransform.Depth, endTransform.Depth, factor));
        Owner.Angle = ignoreRotation ? beginTransform.Angle : float.Lerp(beginTransform.Angle, endTransform.Angle, factor);
    }
}

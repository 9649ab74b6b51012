/*
 * Sets HalfHeight of its own object's camera, from beginSize at factor 0 to endSize at 1.
 */
namespace Cinderclimb;

/// <summary>Tweens a camera's half-height.</summary>
public sealed class TweenCameraSize : CameraTweener
{
    public float beginSize, endSize;

    protected override void TweenUpdateRuntime(float factor, bool isFinished) =>
        targetCamera.HalfHeight = float.Lerp(beginSize, endSize, factor);
}

namespace Cinderclimb;

/// <summary>Tweens a perspective camera's field of view, in degrees.</summary>
public sealed class TweenFOV : CameraTweener
{
    public float beginFOV, endFOV;

    /// <summary>Raised before each step.</summary>
    public event Action? OnFovUpdate;

    protected override void OnFrame()
    {
        OnFovUpdate?.Invoke();
        base.OnFrame();
    }

    protected override void TweenUpdateRuntime(float factor, bool isFinished) =>
        targetCamera.FieldOfView = float.Lerp(beginFOV, endFOV, factor);
}

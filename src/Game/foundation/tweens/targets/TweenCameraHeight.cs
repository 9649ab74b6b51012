namespace Cinderclimb;

/// <summary>Narrows a camera's picture to a band across the middle of the screen; the heights are fractions of it.</summary>
public sealed class TweenCameraHeight : CameraTweener
{
    public float beginHeight, endHeight;

    protected override void TweenUpdateRuntime(float factor, bool isFinished)
    {
        float height = float.Lerp(beginHeight, endHeight, factor);
        targetCamera.Viewport = new Rect(0, (1 - height) / 2, 1, height);
    }
}

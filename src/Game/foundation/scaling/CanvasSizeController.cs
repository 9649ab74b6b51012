/*
 * Chooses the camera's half height from the screen's aspect, then sizes and shifts its element to
 * cover the safe area within that view.
 */
namespace Cinderclimb;

/// <summary>Fits the camera and its canvas to the screen, at first and whenever the window is resized.</summary>
public sealed class CanvasSizeController : UiComponent
{
    const int TabletAspect = 75, TallAspect = 55;
    const float TabletHalfHeight = 1.34f, LeastHalfWidth = 0.8f;

    float templateHalfHeight;

    public required Camera mCamera { get; init; }

    protected override void OnCreated() => templateHalfHeight = mCamera.HalfHeight;

    protected override void OnEnabled()
    {
        Fit();
        Screen.Resized += Fit;
    }

    protected override void OnDisabled() => Screen.Resized -= Fit;

    void Fit()
    {
        float aspect = mCamera.Aspect;
        // Rounding to hundredths allows an exact match: 3:4 gives 75. At 1:2 the result is 50, and
        // 0.8 / 0.5 makes the half height 1.6, which keeps the half width at 0.8; 9:16 gives 56
        // and keeps the template's height.
        int aspectInt = (int)MathF.Round(aspect * 100);
        mCamera.HalfHeight = aspectInt switch
        {
            TabletAspect => TabletHalfHeight,
            <= TallAspect => LeastHalfWidth / aspect,
            _ => templateHalfHeight,
        };

        var full = new Vector2(aspect, 1) * mCamera.HalfHeight * 2 / Canvas.Scale;
        var safe = BkScreenSafeArea.GetScreenSafeRect();
        Element.SizeDelta = full * safe.Size;
        Element.AnchoredPosition = full * (safe.Center - new Vector2(0.5f)) * new Vector2(1, -1) * Canvas.Scale;
    }
}

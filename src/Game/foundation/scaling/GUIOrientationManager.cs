/*
 * Polls the orientation each frame and, when it changes, passes it through Follow to Rotate, which
 * reorders the design size, stores the rotation and raises the event. The rotation is static, so
 * layouts can read it without an instance.
 */
namespace Cinderclimb;

/// <summary>The ways up that a layout may be meant for.</summary>
public enum GUILayouterRotationType { Both, Portrait, Landscape }

/// <summary>Follows the device's orientation, turning the design size with it and telling the layouts.</summary>
public sealed class GUIOrientationManager : SingletonComponentV2<GUIOrientationManager>
{
    static GUILayouterRotationType currentRotationType;

    Orientation lastDeviceOrientation, lastScreenOrientation;

    public static event Action<GUILayouterRotationType>? OnDeviceOrientationChanged;

    /// <summary>
    /// Both stands for not yet known: the first read then decides by the screen's shape, a square
    /// counting as portrait, and the answer is kept until Rotate replaces it.
    /// </summary>
    public static GUILayouterRotationType CurrentRotationType => currentRotationType != GUILayouterRotationType.Both
        ? currentRotationType
        : currentRotationType = Screen.Width > Screen.Height
            ? GUILayouterRotationType.Landscape
            : GUILayouterRotationType.Portrait;

    protected override void OnCreated()
    {
        base.OnCreated();
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (Screen.AutoRotations != Orientation.Unknown)
        {
            if (Screen.DeviceOrientation == lastDeviceOrientation) return;
            lastDeviceOrientation = Screen.DeviceOrientation;
            // The mask removes an orientation that auto-rotation doesn't allow, and Follow ignores
            // what is left.
            Follow(lastDeviceOrientation & Screen.AutoRotations);
        }
        else if (Screen.Orientation != lastScreenOrientation) Follow(lastScreenOrientation = Screen.Orientation);
    }

    public void RotateToLandscape() => Rotate(GUILayouterRotationType.Landscape);

    public void RotateToPortrait() => Rotate(GUILayouterRotationType.Portrait);

    static void Rotate(GUILayouterRotationType type)
    {
        var design = SizeHelperSettings.Instance;
        // Sorting the sides first makes a repeated turn to the same rotation harmless to the
        // design size.
        int shorter = Math.Min(design.baseWidth, design.baseHeight), longer = Math.Max(design.baseWidth, design.baseHeight);
        (design.baseWidth, design.baseHeight) = type == GUILayouterRotationType.Landscape ? (longer, shorter) : (shorter, longer);
        currentRotationType = type;
        // Raised last, so that subscribers find the new design size and rotation in place.
        OnDeviceOrientationChanged?.Invoke(type);
    }

    void Follow(Orientation orientation)
    {
        if (orientation is Orientation.LandscapeLeft or Orientation.LandscapeRight) RotateToLandscape();
        else if (orientation is Orientation.Portrait or Orientation.PortraitUpsideDown) RotateToPortrait();
    }
}

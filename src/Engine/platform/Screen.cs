namespace Cinderclimb.Engine;

/// <summary>The area that the game draws in, in pixels with the origin at the bottom left.</summary>
public static class Screen
{
    public const int DefaultWidth = 480, DefaultHeight = 852;

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;
    public static bool IsHighDensity { get; set; }
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static Orientation Orientation => Width > Height ? Orientation.LandscapeLeft : Orientation.Portrait;

    /// <summary>How the device is held, where the host can tell.</summary>
    public static Orientation DeviceOrientation { get; set; }

    /// <summary>The orientations that the picture may turn to by itself.</summary>
    public static Orientation AutoRotations { get; set; }

    public static event Action? Resized;

    public static void Resize(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if ((width, height) == (Width, Height)) return;
        (Width, Height) = (width, height);
        Resized?.Invoke();
    }
}

namespace Cinderclimb;

/// <summary>The screen in the virtual pixels of a reference phone, in which sprite-built interfaces are laid out.</summary>
public static class ScreenDimensions
{
    public const float ANDROID_DOWNSCALE_RATIO = 1.9f, ANDROID_DOWNSCALE_MULTIPLIER = 1.1f;
    public static readonly Vector2 ANDROID_REFERENCE_SCREEN = new(2208, 1242);

    public static int Width => Virtual(Screen.Width);
    public static int Height => Virtual(Screen.Height);
    public static bool IsAndroidDeviceTall => Math.Min(Screen.Width, Screen.Height) * ANDROID_DOWNSCALE_RATIO <= LongSide;
    public static float AndroidScreenMultiplier => VirtualLongSide / LongSide;

    static int LongSide => Math.Max(Screen.Width, Screen.Height);
    static float VirtualLongSide => ANDROID_REFERENCE_SCREEN.X * (IsAndroidDeviceTall ? ANDROID_DOWNSCALE_MULTIPLIER : 1);

    // Divided last, so that a whole result isn't truncated to the number below it.
    static int Virtual(int pixels) => (int)((double)pixels * VirtualLongSide / LongSide * (Screen.IsHighDensity ? 1 : 0.5));
}

namespace Cinderclimb;

/// <summary>The part of the screen that no notch covers.</summary>
public static class BkScreenSafeArea
{
    /// <summary>In fractions of the screen: all of it.</summary>
    public static Rect GetScreenSafeRect() => new(0, 0, 1, 1);
}

namespace Cinderclimb;

/// <summary>
/// Tells a new press from the other half of a double click, for the buttons that spend coins or start a video and stay up.
/// It is one for them all: a first click may bring another of them under the pointer, as a price that is too high brings
/// the coins page, and the second click must not press that one either.
/// </summary>
static class DoubleClickGuard
{
    const float DoubleClickTime = 0.35f;

    /// <summary>Canvas units between two clicks that still make one double click.</summary>
    const float DoubleClickDistance = 8;

    static double nextPressTime;
    static Vector2 lastSpot;

    /// <summary>Whatever took the input for itself in between, such as a video, ended the double click.</summary>
    public static void Forget() => nextPressTime = 0;

    public static bool Admits()
    {
        var spot = Canvas.ToWorld(Input.PointerPosition) / Canvas.Scale;
        if (Clock.UnscaledTime < nextPressTime && Vector2.Distance(spot, lastSpot) < DoubleClickDistance) return false;
        (nextPressTime, lastSpot) = (Clock.UnscaledTime + DoubleClickTime, spot);
        return true;
    }
}

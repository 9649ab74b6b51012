namespace Cinderclimb;

/// <summary>For a button that stays up after a purchase: tells a second purchase from the other half of a double click.</summary>
sealed class DoubleClickGuard
{
    const float DoubleClickTime = 0.35f;

    double nextPressTime;

    public bool Admits()
    {
        if (Clock.UnscaledTime < nextPressTime) return false;
        nextPressTime = Clock.UnscaledTime + DoubleClickTime;
        return true;
    }
}

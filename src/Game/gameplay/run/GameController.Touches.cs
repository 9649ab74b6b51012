namespace Cinderclimb;

// Turns touches into swipes and double taps.
public sealed partial class GameController
{
    /// <summary>Seconds.</summary>
    const float swipeTime = 0.3f, dblTouchTime = 0.19f;

    /// <summary>The squared way, in world units, that a finger must travel within one window: a third of a tile.</summary>
    const float swipeSqrMagnitude = 0.0015f;

    const int NoFinger = -1, MouseFinger = 0;

    int touchId = NoFinger;
    Vector2 touchBeginPoint;
    bool swiped, tappedByKey;
    float swipeTimeout, dblTouchTimeout;

    /// <summary>What this frame's touches have amounted to so far.</summary>
    (SDirection Swipe, bool DoubleTap) gesture;

    public static event Action<SDirection>? OnSwipe;

    public bool touchesEnabled { get; set; }

    public void DisableTouches(bool disable) => touchesEnabled = !disable;

    /// <summary>Like <see cref="ReadTouches"/>, for the mouse alone.</summary>
    public void TestTouches() => ReadTouches(onlyFinger: MouseFinger);

    /// <summary>Raises a shield, if the player has one and may.</summary>
    public void ProcessDblTap()
    {
        if (RunEnding || tutorStage is not (TutorialStage.Complete or TutorialStage.UseShield)) return;
        if (tutorPart > 0) DoNextTutorStep();

        if (shieldCooldown > 0) playerController.BlinkWithColor(activeColor);
        else if (IsPowerupActive(Powerup.Shield)) return;
        else if (TakeShield()) ActivatePowerup(Powerup.Shield, true, 0);
        else
        {
            StartShieldCooldown();
            playerController.BlinkWithColor(activeColor);
        }
    }

    bool TakeShield()
    {
        if (dm.tutorShields > 0) dm.tutorShields--;
        else if (dm.pwShieldsCount > 0) dm.pwShieldsCount--;
        else return false;
        return true;
    }

    void ReadTouches(int? onlyFinger = null)
    {
        Countdown.Tick(ref swipeTimeout);
        Countdown.Tick(ref dblTouchTimeout);
        var touches = Input.Touches;
        if (touches.Count == 0) touchId = NoFinger;

        gesture = default;
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].Finger == (onlyFinger ?? touches[i].Finger)) Read(touches[i]);
        if (gesture.Swipe != SDirection.None) PassOn(gesture.Swipe);
        if (gesture.DoubleTap) ProcessDblTap();
    }

    /// <summary>So that no touch before a pause or a death makes a swipe or a double tap with the first one after it.</summary>
    void ForgetTouches() => (touchId, swipeTimeout, dblTouchTimeout) = (NoFinger, 0, 0);

    void Read(Touch touch)
    {
        // A key's gesture is whole within the frame, so it may cut in on a finger that rests on the screen.
        if (touch.Phase == TouchPhase.Began && (touchId == NoFinger || touch.FromKeys)) Begin(touch);
        else if (touch.Finger != touchId) return;
        else if (touch.Phase == TouchPhase.Moved && !swiped) Follow(touch);
        else if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            (touchId, swipeTimeout) = (NoFinger, 0);
            if (touch.Phase == TouchPhase.Canceled) dblTouchTimeout = 0;
        }
    }

    void Begin(Touch touch)
    {
        (touchId, swiped) = (touch.Finger, false);
        OpenSwipeWindow(touch);
        // An arrow key just after a click is no second tap.
        if (dblTouchTimeout > 0 && touch.FromKeys == tappedByKey) gesture.DoubleTap = true;
        else (dblTouchTimeout, tappedByKey) = (dblTouchTime, touch.FromKeys);
    }

    void Follow(Touch touch)
    {
        if (swipeTimeout <= 0) OpenSwipeWindow(touch);
        else if (Vector2.DistanceSquared(touchBeginPoint, PointOf(touch)) > swipeSqrMagnitude)
        {
            gesture.Swipe = Classify(touch);
            swiped = true;
            dblTouchTimeout = swipeTimeout = 0;
        }
    }

    void OpenSwipeWindow(Touch touch) => (touchBeginPoint, swipeTimeout) = (PointOf(touch), swipeTime);

    /// <summary>In world units, but on the screen: the camera's own travel is no part of a swipe.</summary>
    static Vector2 PointOf(Touch touch) => Canvas.ToWorld(touch.Position);

    SDirection Classify(Touch touch)
    {
        var delta = touch.Delta;
        // In the fan's wind only sideways counts, so a slanting finger is read kindly. A key means what it says.
        bool sideways = MathF.Abs(delta.Y) < MathF.Abs(delta.X) || playerController.running && !touch.FromKeys;
        if (sideways) return delta.X > 0 ? SDirection.Right : SDirection.Left;
        return delta.Y > 0 ? SDirection.Up : SDirection.Down;
    }

    void PassOn(SDirection swipe)
    {
        if (OnSwipe == null || tutorPart != 0 && swipe != SwipeBeingTaught) return;
        OnSwipe(swipe);
        if (tutorPart != 0) DoNextTutorStep();
    }
}

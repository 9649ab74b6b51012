namespace Cinderclimb.Engine;

// The host's side: events wait here in order, and each frame takes as many as the game can tell apart.
public static partial class Input
{
    const int KeyFinger = 99;

    static int queuedBacks;
    static bool queuedHome;
    static float queuedWheel;

    static Queue<Touch> Queued => field ??= [];

    /// <summary>The fingers that are down, each with its last touch.</summary>
    static List<Touch> Held => field ??= [];

    /// <summary>Reports a finger or the mouse. A move without a beginning only moves the pointer.</summary>
    public static void PostTouch(int finger, TouchPhase phase, Vector2 position) =>
        Queued.Enqueue(new Touch(finger, phase, position));

    public static void PostBack() => queuedBacks++;

    public static void PostHome() => queuedHome = true;

    public static void PostWheel(float notches) => queuedWheel += notches;

    /// <summary>A whole swipe along a unit direction, made by a key.</summary>
    public static void PostKeySwipe(Vector2 direction)
    {
        Vector2 start = Screen.Size / 2, delta = direction * Screen.Height / 10;
        Queued.Enqueue(new Touch(KeyFinger, TouchPhase.Began, start, FromKeys: true));
        Queued.Enqueue(new Touch(KeyFinger, TouchPhase.Moved, start + delta, delta, FromKeys: true));
        Queued.Enqueue(new Touch(KeyFinger, TouchPhase.Canceled, start + delta, FromKeys: true));
    }

    /// <summary>
    /// A whole double tap, made by a key. It ends cancelled, so that the next touch can't count as a third tap.
    /// </summary>
    public static void PostKeyDoubleTap()
    {
        ReadOnlySpan<TouchPhase> phases = [TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Canceled];
        foreach (var phase in phases) Queued.Enqueue(new Touch(KeyFinger, phase, Screen.Size / 2, FromKeys: true));
    }

    internal static void CancelTouches()
    {
        Queued.Clear();
        foreach (var held in Held) PostTouch(held.Finger, TouchPhase.Canceled, held.Position);
    }

    internal static void BeginFrame()
    {
        (backPressed, wheel) = (queuedBacks > 0, queuedWheel);
        (queuedBacks, queuedWheel) = (Math.Max(0, queuedBacks - 1), 0);
        (HomePressed, queuedHome) = (queuedHome, false);
        Gui.BeginFrame();

        var touches = RawTouches;
        touches.Clear();
        // A frame reads one gesture at most, so the next one waits for the next frame.
        for (bool over = false; !over && Queued.TryDequeue(out var touch);)
        {
            if (touch.FromKeys) touches.Add(touch);
            else if (!Track(touch)) continue;
            over = touch.Phase == TouchPhase.Canceled || touch is { Phase: TouchPhase.Ended, FromKeys: false };
        }
        foreach (var held in Held)
            if (IndexOfFinger(touches, held.Finger) < 0)
                touches.Add(held with { Phase = TouchPhase.Stationary, Delta = default });
    }

    /// <summary>Adds a finger's event to this frame's touches, unless it belongs to no finger that counts.</summary>
    static bool Track(Touch touch)
    {
        PointerPosition = touch.Position;
        var touches = RawTouches;
        int index = IndexOfFinger(Held, touch.Finger);
        if (touch.Phase == TouchPhase.Began)
        {
            if (index >= 0 || !MultiTouch && Held.Count > 0) return false;
            Held.Add(touch);
            touches.Add(touch);
            return true;
        }
        if (index < 0) return false;

        var move = touch with { Phase = TouchPhase.Moved, Delta = touch.Position - Held[index].Position };
        if (move.Delta != Vector2.Zero)
        {
            if (touches is [.., { Phase: TouchPhase.Moved } last] && last.Finger == touch.Finger)
                touches[^1] = move with { Delta = last.Delta + move.Delta };
            else
                touches.Add(move);
        }
        Held[index] = move;
        if (touch.Phase == TouchPhase.Moved) return true;
        Held.RemoveAt(index);
        touches.Add(touch);
        return true;
    }

    static int IndexOfFinger(List<Touch> touches, int finger)
    {
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != finger) index--;
        return index;
    }
}

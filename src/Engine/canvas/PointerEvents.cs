/*
 * Follows one finger at a time from press to release and passes it to the button and scroll view
 * found beneath it. Once a frame Dispatch gives the enabled instance the touches that don't come
 * from keys, and Handle sorts them by phase into Press, Move and Release. The targets are chosen
 * at the press and kept until release, except that a drag gives up the button.
 */
namespace Cinderclimb.Engine;

/// <summary>Hands the pointer to buttons and scroll views. While none is running, the interface takes no input.</summary>
public sealed class PointerEvents : Component
{
    /// <summary>Canvas units that the pointer may wander before a press in a scroll view becomes a drag.</summary>
    const float DragThreshold = 4;

    static PointerEvents? current;

    /// <summary>
    /// Null between presses; while it is set, touches of other fingers are ignored.
    /// </summary>
    int? finger;
    Vector2 pressedAt;
    UiButton? button;
    ScrollView? scroll;
    bool dragging;

    public static bool IsOn => current != null;

    /// <summary>The button that a press at a place on the screen would reach.</summary>
    public static UiButton? ButtonAt(Vector2 pixel) =>
        Canvas.GraphicAt(pixel)?.Owner.FindAbove<UiButton>() is { IsRunning: true, Interactable: true } found ? found : null;

    protected override void OnEnabled() => current = this;

    protected override void OnDisabled()
    {
        Release();
        // An instance enabled later may have taken over, and must stay current.
        if (current == this) current = null;
    }

    internal static void Dispatch()
    {
        var touches = Input.Touches;
        // Reads current afresh for each touch, since a button's handler may disable it midway.
        for (int i = 0; i < touches.Count; i++)
            if (!touches[i].FromKeys) current?.Handle(touches[i]);
        if (Input.Wheel != 0 && current != null) ScrollAt(Input.PointerPosition)?.Wheel(Input.Wheel);
    }

    static ScrollView? ScrollAt(Vector2 pixel) =>
        Canvas.GraphicAt(pixel)?.Owner.FindAbove<ScrollView>() is { IsRunning: true } found ? found : null;

    /// <summary>
    /// With three pixels to a canvas unit, 12 pixels give 4, which is not yet a drag.
    /// </summary>
    static Vector2 Units(Vector2 pixels) => pixels / (Camera.Zoom * Canvas.Scale);

    void Handle(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began && finger == null) Press(touch);
        else if (touch.Finger != finger) return;
        else if (touch.Phase == TouchPhase.Moved) Move(touch);
        else if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            // Decided before Release, which clears the button; Clicked thus follows Released.
            var clicked = touch.Phase == TouchPhase.Ended && ButtonAt(touch.Position) == button ? button : null;
            Release();
            EngineLog.Guard(clicked?.Clicked);
        }
    }

    void Press(Touch touch)
    {
        (finger, pressedAt) = (touch.Finger, touch.Position);
        (button, scroll) = (ButtonAt(touch.Position), ScrollAt(touch.Position));
        scroll?.StopMovement();
        button?.IsHeld = true;
        EngineLog.Guard(button?.Pressed);
    }

    void Move(Touch touch)
    {
        if (dragging) scroll?.IfAlive()?.Drag(Units(touch.Delta));
        else if (scroll is { IsRunning: true } && Units(touch.Position - pressedAt).Length() > DragThreshold)
        {
            ReleaseButton();
            dragging = true;
            scroll.BeginDrag();
            // Covers the whole way since the press, so the content catches up with the finger.
            scroll.Drag(Units(touch.Position - pressedAt));
        }
        else button?.IsHeld = ButtonAt(touch.Position) == button;
    }

    void Release()
    {
        ReleaseButton();
        if (dragging) scroll?.EndDrag();
        (finger, scroll, dragging) = (null, null, false);
    }

    /// <summary>
    /// Clears the button before calling Released, so a handler that disables this component can't
    /// raise it twice.
    /// </summary>
    void ReleaseButton()
    {
        (var released, button) = (button.IfAlive(), null);
        released?.IsHeld = false;
        EngineLog.Guard(released?.Released);
    }
}

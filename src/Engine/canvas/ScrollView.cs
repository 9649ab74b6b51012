namespace Cinderclimb.Engine;

/// <summary>Slides a larger child within its element along one axis, by drag with inertia and by the wheel.</summary>
public sealed class ScrollView : UiComponent
{
    /// <summary>Canvas units to a notch of the wheel.</summary>
    public const float WheelStep = 24;

    /// <summary>The share of its speed that a fling keeps after a second.</summary>
    const float Glide = 0.05f;

    float velocity, dragged, wheelRest;
    bool dragging;

    /// <summary>The child that slides. Code may place it freely; only drags and flings keep to its ends.</summary>
    public required UiRect Content { get; init; }

    public bool Horizontal { get; init; }

    Vector2 Axis => Horizontal ? Vector2.UnitX : Vector2.UnitY;

    public void StopMovement() => velocity = wheelRest = 0;

    protected override void OnDisabled()
    {
        dragging = false;
        StopMovement();
    }

    protected internal override void OnFrame()
    {
        float dt = Clock.UnscaledDeltaTime;
        if (dt <= 0) return;
        if (dragging)
        {
            velocity = Numbers.Lerp(velocity, dragged / dt, dt * 20);
            dragged = 0;
            return;
        }
        float wheelStep = MathF.Abs(wheelRest) < 0.5f ? wheelRest : wheelRest * Numbers.Clamp01(dt * 18);
        wheelRest -= wheelStep;
        velocity = MathF.Abs(velocity) < 2 ? 0 : velocity * MathF.Pow(Glide, dt);
        if ((velocity != 0 || wheelStep != 0) && !Slide(velocity * dt + wheelStep)) StopMovement();
    }

    internal void BeginDrag() => (dragging, dragged) = (true, 0);
    internal void EndDrag() => dragging = false;

    internal void Drag(Vector2 units)
    {
        dragged += Vector2.Dot(units, Axis);
        Slide(Vector2.Dot(units, Axis));
    }

    /// <summary>Positive notches lead towards the start: the top, or the left.</summary>
    internal void Wheel(float notches) => wheelRest += notches * WheelStep * (Horizontal ? 1 : -1);

    /// <summary>Answers false when an end of the content cut the move short.</summary>
    bool Slide(float distance)
    {
        var view = ((UiRect)Content.Parent!).Rect;
        float least = Vector2.Dot(view.Max - Content.LocalPosition - Content.Rect.Max, Axis);
        float most = Vector2.Dot(view.Min - Content.LocalPosition - Content.Rect.Min, Axis);
        if (least > most) return false;
        float allowed = Math.Clamp(distance, least, most);
        Content.AnchoredPosition += Axis * allowed;
        return allowed == distance;
    }
}

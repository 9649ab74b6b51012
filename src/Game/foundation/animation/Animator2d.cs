/*
 * Runs tweens of an object's position, scale, size and opacity as routines. The starters read the
 * present value, work out a target and hand both to Begin with a delegate that writes the value.
 * Begin numbers the animation and files its routine under that number for StopAnimation; Steps
 * then counts the time down and writes through Write, placed by ProgressFactorWithTime. A new
 * animation doesn't stop an older one of the same aspect: Write only settles which of them wins
 * within a frame.
 */
namespace Cinderclimb;

/// <summary>Moves, scales, resizes or fades its object over scaled time. Each start answers the animation's number.</summary>
public sealed class Animator2d : Component
{
    /// <summary>
    /// Count is the length of lastWrites, so it has to stay last.
    /// </summary>
    enum Aspect { Position, Scale, Size, Opacity, Count }

    /// <summary>
    /// By number. An animation that ends by itself keeps its entry until the next start sweeps it
    /// out.
    /// </summary>
    readonly Dictionary<int, Routine> animationRoutines = [];

    /// <summary>For each aspect, the animation that last wrote it, and when.</summary>
    readonly (int Id, long Frame)[] lastWrites = new (int, long)[(int)Aspect.Count];

    /// <summary>
    /// Only counts up, as Write takes the higher number for the later animation.
    /// </summary>
    int animationId;

    UiRect? rTransform => Owner as UiRect;
    UiImage image => Owner.Get<UiImage>();

    Vector2 Position
    {
        get => rTransform?.AnchoredPosition ?? Owner.LocalPosition;
        set
        {
            if (rTransform != null) rTransform.AnchoredPosition = value;
            else Owner.LocalPosition = value;
        }
    }

    public int MoveTo(Vector2 targetPosition, float animationTime, Easing easing, IEnumerator<Wait>? finishRoutine = null) =>
        Begin(Aspect.Position, Position, targetPosition, value => Position = value, animationTime, easing, finishRoutine);

    /// <summary>
    /// Counts from where the object is now, not from the target of a move under way: a second
    /// MoveBy of 10, begun when the first has got from 0 to 4, heads for 14.
    /// </summary>
    public int MoveBy(Vector2 deltaPosition, float animationTime, Easing easing, IEnumerator<Wait>? finishRoutine = null) =>
        MoveTo(Position + deltaPosition, animationTime, easing, finishRoutine);

    public int ScaleTo(float targetScale, float animationTime, Easing easing, IEnumerator<Wait>? finishRoutine = null) =>
        ScaleTo(new Vector2(targetScale), animationTime, easing, finishRoutine);

    public int ScaleTo(Vector2 targetScale, float animationTime, Easing easing, IEnumerator<Wait>? finishRoutine = null) =>
        Begin(Aspect.Scale, Owner.LocalScale, targetScale, value => Owner.LocalScale = value,
            animationTime, easing, finishRoutine);

    public int ScaleBy(Vector2 deltaScale, float animationTime, Easing easing, IEnumerator<Wait>? finishRoutine = null) =>
        ScaleTo(Owner.LocalScale + deltaScale, animationTime, easing, finishRoutine);

    public int ResizeTo(Size targetSize, float animationTime, Easing easing, IEnumerator<Wait>? finishRoutine = null)
    {
        var element = (UiRect)Owner;
        return Begin(Aspect.Size, element.Rect.Size, targetSize, value => element.SizeDelta = value,
            animationTime, easing, finishRoutine);
    }

    public int ResizeBy(Size deltaSize, float animationTime, Easing easing, IEnumerator<Wait>? finishRoutine = null)
    {
        if (rTransform != null) return ResizeTo(deltaSize + (Size)rTransform.Rect.Size, animationTime, easing, finishRoutine);
        Log.Error("ResizeBy is usable for UI objects only");
        // Numbers start at 1, so StopAnimation ignores this one.
        return -1;
    }

    public int FadeTo(float targetAlpha, float animationTime, Easing easing, IEnumerator<Wait>? finishRoutine = null)
    {
        // Taken once, so each step writes the red, green and blue of the start, over any tint set
        // meanwhile.
        var (faded, color) = (image, image.Color);
        return Begin(Aspect.Opacity, new Vector2(color.A), new Vector2(targetAlpha),
            value => faded.Color = color.WithAlpha(value.X), animationTime, easing, finishRoutine);
    }

    /// <summary>
    /// The object keeps the value last written, and a finish routine that hasn't begun never does.
    /// One that has begun isn't filed here, so its animation's number no longer stops it.
    /// </summary>
    public void StopAnimation(int id)
    {
        if (animationRoutines.Remove(id, out var routine)) routine.Stop();
    }

    public void StopAllAnimations()
    {
        StopAllRoutines();
        animationRoutines.Clear();
    }

    /// <summary>The share of the way still to go when <paramref name="factor"/> of the time is left.</summary>
    public static float ProgressFactorWithTime(float factor, Easing easing)
    {
        float s = factor, r = easing.rate;
        // With Pow, rate 2 and half the time left, EaseIn has 1 - 0.5 * 0.5 = 0.75 of the way to
        // go and EaseOut 0.25. EaseInOut joins the two at the middle: with 0.25 of the time left
        // it takes EaseOut of 0.5 and halves it to 0.125.
        return (easing.ease, easing.graph) switch
        {
            (Ease.EaseIn, Graph.Pow) => 1 - MathF.Pow(1 - s, r),
            (Ease.EaseIn, Graph.Sqrt) => MathF.Pow(s, 1 / r),
            (Ease.EaseIn, Graph.Circle) => MathF.Pow(1 - MathF.Pow(1 - s, r), 1 / r),
            (Ease.EaseOut, Graph.Pow) => MathF.Pow(s, r),
            (Ease.EaseOut, Graph.Sqrt) => 1 - MathF.Pow(1 - s, 1 / r),
            (Ease.EaseOut, Graph.Circle) => 1 - MathF.Pow(1 - MathF.Pow(s, r), 1 / r),
            (Ease.EaseInOut, _) when s < 0.5f => ProgressFactorWithTime(2 * s, easing with { ease = Ease.EaseOut }) / 2,
            (Ease.EaseInOut, _) => (ProgressFactorWithTime(2 * s - 1, easing with { ease = Ease.EaseIn }) + 1) / 2,
            _ => s,
        };
    }

    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        QuadraticBezier.CalculateBezierPoint(t, p0, p1, p2, p3);

    int Begin(Aspect aspect, Vector2 start, Vector2 target, Action<Vector2> write, float time, Easing easing,
        IEnumerator<Wait>? finishRoutine)
    {
        // A label that pulses with every dot would otherwise collect finished animations for a whole climb.
        foreach (var (finished, routine) in animationRoutines)
            if (routine.IsDone) animationRoutines.Remove(finished);

        int id = ++animationId;
        animationRoutines[id] = StartRoutine(Steps());
        return id;

        // In a long frame an animation can begin and end before the one that it follows takes its last step.
        void Write(Vector2 value)
        {
            ref var last = ref lastWrites[(int)aspect];
            // If animation 4 has written in this frame, a later write by 3 is dropped; in the
            // other order 4 simply overwrites 3.
            if (last.Frame == Clock.Frame && last.Id > id) return;
            last = (id, Clock.Frame);
            write(value);
        }

        IEnumerator<Wait> Steps()
        {
            // The loop below does nothing for a time of 0, so the target is written here.
            if (time == 0)
            {
                Write(target);
                yield return Wait.NextFrame;
            }
            for (float rest = time; rest > 0;)
            {
                // Held at 0, so that the last step lands on the target itself, however long the
                // frame was.
                rest = MathF.Max(rest - Clock.DeltaTime, 0);
                Write(target - (target - start) * ProgressFactorWithTime(rest / time, easing));
                yield return Wait.NextFrame;
            }
            if (finishRoutine != null) StartRoutine(finishRoutine);
        }
    }
}

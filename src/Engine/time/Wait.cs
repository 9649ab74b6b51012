namespace Cinderclimb.Engine;

/// <summary>What a step routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    internal enum Kinds : byte { NextFrame, Seconds, RealSeconds, EndOfFrame, Condition, Steps }

    Wait(Kinds kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    internal Kinds Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait NextFrame => default;

    /// <summary>After this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);
    public static Wait RealSeconds(float seconds) => new(Kinds.RealSeconds, seconds);

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, subject: condition);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    /// <summary>Runs other steps as part of this routine; no frame is lost going in or coming out.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kinds.Steps, subject: steps);
}

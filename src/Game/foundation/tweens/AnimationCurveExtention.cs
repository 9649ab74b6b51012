namespace Cinderclimb;

/// <summary>Tidying of hand-drawn curves.</summary>
public static class AnimationCurveExtention
{
    /// <summary>The nearest multiple of the step; halfway, the even one.</summary>
    public static float RoundTo(this float x, float step) => MathF.Round(x / step) * step;

    /// <summary>Moves the first and last key to the given times, and rounds their values.</summary>
    public static void RoundEdges(this AnimationCurve curve, float startTime, float endTime, float yStep)
    {
        if (curve.Keys is not [var first, .., var last] keys) return;
        keys[0] = first with { Time = startTime, Value = first.Value.RoundTo(yStep) };
        keys[^1] = last with { Time = endTime, Value = last.Value.RoundTo(yStep) };
    }
}

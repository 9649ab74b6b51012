namespace Cinderclimb.Engine;

/// <summary>A smooth curve through keys in order of time. Before the first and after the last it is level.</summary>
public sealed class AnimationCurve(params AnimationCurve.Key[] keys)
{
    /// <summary>A point of the curve, with its slopes on the way in and on the way out.</summary>
    public readonly record struct Key(float Time, float Value, float InTangent = 0, float OutTangent = 0);

    public Key[] Keys { get; set; } = keys;

    public float Evaluate(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time) next++;
        if (next == 0) return Keys.FirstOrDefault().Value;
        if (next == Keys.Length) return Keys[^1].Value;

        Key from = Keys[next - 1], to = Keys[next];
        float span = to.Time - from.Time, t = (time - from.Time) / span, rest = 1 - t;
        float bulge = span * t * rest * (from.OutTangent * rest - to.InTangent * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bulge;
    }
}

/*
 * Turns a tween's linear factor into the value its subclass applies: it is clamped, shaped by the
 * method, then passed through the curve if one is in use. The tween's steps and jumps come through
 * Sample, which leaves Factor itself alone.
 */
namespace Cinderclimb;

public abstract partial class Tweener
{
    /// <summary>The built-in curves.</summary>
    public enum Method { Linear, EaseIn, EaseOut, EaseInOut }

    public Method method;
    public bool steeperCurves = true, useCurve;

    /// <summary>Applied after the method, while <see cref="useCurve"/> is set.</summary>
    public AnimationCurve? animationCurve = new(new(0, 0, OutTangent: 1), new(1, 1, InTangent: 1));

    public string _animationCurveId = "default";

    public void SwitchOnCurve() => useCurve = true;
    public void SwitchOffCurve() => useCurve = false;

    /// <summary>Shapes a factor and applies it, wherever the tween itself stands.</summary>
    public void Sample(float value, bool isFinished)
    {
        float shaped = Shape(Numbers.Clamp01(value));
        TweenUpdateRuntime(useCurve && animationCurve != null ? animationCurve.Evaluate(shaped) : shaped, isFinished);
    }

    /// <summary>
    /// With steeperCurves, EaseIn turns 0.5 into (1 - 0.707)² = 0.086, and EaseOut mirrors it to
    /// 0.914.
    /// </summary>
    float Shape(float v) => method switch
    {
        Method.EaseIn => Steepen(1 - MathF.Sin((1 - v) * MathF.PI / 2)),
        Method.EaseOut => 1 - Steepen(1 - MathF.Sin(v * MathF.PI / 2)),
        Method.EaseInOut => SteepenHalves(v - MathF.Sin(MathF.Tau * v) / MathF.Tau),
        _ => v,
    };

    float Steepen(float v) => steeperCurves ? v * v : v;

    /// <summary>
    /// Each half is stretched to 0..1, steepened and halved again, so both meet at 0.5: 0.25
    /// becomes 0.125 and 0.75 becomes 0.875.
    /// </summary>
    float SteepenHalves(float v) => v < 0.5f ? Steepen(2 * v) / 2 : 1 - Steepen(2 - 2 * v) / 2;
}

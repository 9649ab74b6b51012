/*
 * Divides by a, which must not be 0, then compares q³ with r²: a greater q³ means three distinct
 * real roots, found by cosines, and anything else goes by cube roots.
 */
namespace Cinderclimb;

/// <summary>Solves a·x³ + b·x² + c·x + d = 0.</summary>
public static class CubicFunction
{
    const float ThirdOfATurn = 2.0943952f;

    /// <summary>The real roots.</summary>
    public static List<float> Solutions(float a, float b, float c, float d)
    {
        (b, c, d) = (b / a, c / a, d / a);
        float q = (b * b - 3 * c) / 9, r = (2 * b * b * b - 9 * b * c + 27 * d) / 54, shift = b / 3;
        float qCubed = q * q * q;
        if (qCubed > r * r)
        {
            float angle = MathF.Acos(r / MathF.Sqrt(qCubed)) / 3;
            return [Root(angle), Root(angle + ThirdOfATurn), Root(angle - ThirdOfATurn)];
        }

        float s = MathF.CopySign(MathF.Pow(MathF.Abs(r) + MathF.Sqrt(r * r - qCubed), 1f / 3), r);
        // s is 0 when q and r both are, and the test avoids 0 / 0.
        float t = s == 0 ? 0 : q / -s;
        // For x³ - 3x - 2, q = 1, r = -1, s = -1 and t = 1, which gives 2 and the double root -1.
        return s < 0 && t == -s ? [t - s - shift, s - shift] : [t - s - shift];

        float Root(float turn) => -2 * MathF.Sqrt(q) * MathF.Cos(turn) - shift;
    }
}

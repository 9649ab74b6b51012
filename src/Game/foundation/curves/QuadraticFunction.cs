namespace Cinderclimb;

/// <summary>Solves the quartic x⁴ + b·x³ + c·x² + d·x + e = 0.</summary>
public static class QuadraticFunction
{
    /// <summary>Four roots, with not-a-number for each that isn't real. The leading coefficient counts as 1.</summary>
    public static List<float> Solutions(float a, float b, float c, float d, float e)
    {
        float q = b * b * b / 8 - b * c / 2 + d;
        if (q == 0) return Biquadratic(b, c, d, e);

        // Any root of the resolvent gives the same answers, but only the greatest is sure to keep the first square root real.
        var resolvent = CubicFunction.Solutions(1, -c, b * d - 4 * e, -(d * d + (b * b - 4 * c) * e));
        float y = b * b / 4 - c + resolvent[0] > 0 ? resolvent[0] : resolvent.Max();
        float r = MathF.Sqrt(b * b / 4 - c + y);
        float upper = MathF.Sqrt(b * b / 2 - c - y - 2 * q / r), lower = MathF.Sqrt(b * b / 2 - c - y + 2 * q / r);
        return [(-b / 2 + r + upper) / 2, (-b / 2 + r - upper) / 2, (-b / 2 - r + lower) / 2, (-b / 2 - r - lower) / 2];
    }

    /// <summary>Shifted by b/4, the equation has even powers only.</summary>
    static List<float> Biquadratic(float b, float c, float d, float e)
    {
        float shift = b / 4;
        float p = c - 6 * shift * shift, constant = e - d * shift + c * shift * shift - 3 * MathF.Pow(shift, 4);
        float w = MathF.Sqrt(p * p - 4 * constant);
        float outer = MathF.Sqrt((w - p) / 2), inner = MathF.Sqrt((-p - w) / 2);
        return [outer - shift, -outer - shift, inner - shift, -inner - shift];
    }
}

namespace Cinderclimb.Engine;

/// <summary>The few float operations that the base library lacks.</summary>
public static class Numbers
{
    /// <summary>Equal but for rounding.</summary>
    public static bool Near(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(1, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>From <paramref name="from"/> towards <paramref name="to"/>, never past either.</summary>
    public static float Lerp(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float amount) => from + (to - from) * Clamp01(amount);
}

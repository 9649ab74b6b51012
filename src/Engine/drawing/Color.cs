/*
 * Colours are plain values whose arithmetic works channel by channel, opacity included, and is
 * left unclamped, so a sum or difference may leave 0 to 1 until the painter clamps it after
 * tinting.
 */
namespace Cinderclimb.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>
    /// Needs the unclamped difference: from 1 to 0 at 0.25 gives 1 + (0 - 1) * 0.25 = 0.75.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) => from + (to - from) * Numbers.Clamp01(amount);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    public static Color operator *(Color a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}

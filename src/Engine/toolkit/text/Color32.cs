namespace Cinderclimb.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 255.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static Color32 White => new(255, 255, 255);

    public static implicit operator Color(Color32 color) => new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    public static explicit operator Color32(Color color) => new(Round(color.R), Round(color.G), Round(color.B), Round(color.A));

    public static Color32 operator *(Color32 a, Color32 b) => new(Mix(a.R, b.R), Mix(a.G, b.G), Mix(a.B, b.B), Mix(a.A, b.A));

    public Color32 Premultiplied() => this * new Color32(A, A, A);

    static byte Round(float channel) => (byte)MathF.Round(Numbers.Clamp01(channel) * 255);

    static byte Mix(byte a, byte b) => (byte)(a * b / 255);
}

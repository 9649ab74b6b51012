namespace Cinderclimb;

/// <summary>The three colours that mean the same in every zone.</summary>
public static class Accent
{
    /// <summary>Treasure.</summary>
    public static readonly Color Yellow = Color.Hex(0xFFD23F);

    /// <summary>Whatever kills.</summary>
    public static readonly Color Green = Color.Hex(0x6BE34A);

    public static readonly Color Freeze = Color.Hex(0xA8E8FF);
}

/*
 * Holds the interface's colours in one place, to be read by role, as ButtonStyle does for its
 * inks.
 */
namespace Cinderclimb;

/// <summary>The interface's colours by role.</summary>
public static class Palette
{
    public static readonly Color Text = Color.Hex(0xFFF3B0);
    /// <summary>
    /// Its three bytes are equal, as in Disabled, so both are pure greys, Disabled the darker.
    /// </summary>
    public static readonly Color Quiet = Color.Hex(0xB4B4B4);
    public static readonly Color Disabled = Color.Hex(0x707070);
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Ember = Color.Hex(0xFF8A1F);
    public static readonly Color Glacier = Color.Hex(0x3FE8E0);
    public static readonly Color Dusk = Color.Hex(0x4B2580);
    public static readonly Color Twilight = Color.Hex(0x2F1A4A);
    public static readonly Color Night = Color.Hex(0x1C1028);
}

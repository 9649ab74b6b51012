namespace Cinderclimb;

/// <summary>The colours between which walls pulse. None comes near an <see cref="Accent"/>.</summary>
/// <remarks>The main colour is the paler one, since treasure and a shielded player pulse between it and yellow.</remarks>
public static class ColorPairs
{
    public static IReadOnlyList<(Color Main, Color Sub)> All { get; } =
    [
        Pair(0xFF8438, 0xF5481C), // ember
        Pair(0xC880FF, 0x9450FF), // amethyst
        Pair(0x48D8F8, 0x1498E8), // hot spring
        Pair(0xFF74B4, 0xEE30A0), // garnet
        Pair(0x74A8FF, 0x4468FF), // cobalt
        Pair(0xFF6660, 0xE82440), // cinnabar
        Pair(0x50E8D4, 0x18B0B0), // verdigris
        Pair(0xFFACCC, 0xE868A4), // rose quartz
        Pair(0xF4AC70, 0xD0702E), // copper
        Pair(0xA8A4FF, 0x8468F4), // dusk
        Pair(0xFF9884, 0xF8546C), // coral
        Pair(0xDCD4F0, 0x9488BC), // ash
        Pair(0xFF84FF, 0xD040E8), // afterglow
    ];

    static (Color, Color) Pair(uint main, uint sub) => (Color.Hex(main), Color.Hex(sub));
}

namespace Cinderclimb;

/// <summary>The colours between which walls pulse. None comes near an <see cref="Accent"/>.</summary>
public static class ColorPairs
{
    public static IReadOnlyList<(Color Main, Color Sub)> All { get; } =
    [
        Pair(0xFF6A2B, 0xF0432B), // ember
        Pair(0xB45CFF, 0x8A55FF), // amethyst
        Pair(0x22C8DC, 0x1E9CDC), // hot spring
        Pair(0xFF4F9A, 0xE03CC0), // garnet
        Pair(0x4D8DFF, 0x5A6BFF), // cobalt
        Pair(0xFF4545, 0xDC2A5A), // cinnabar
        Pair(0x2FD0B8, 0x25A8C0), // verdigris
        Pair(0xFF8FB8, 0xE86AA6), // rose quartz
        Pair(0xE09A5F, 0xC9713F), // copper
        Pair(0x8C8CFF, 0xA870F0), // dusk
        Pair(0xFF7F6B, 0xFF5C8A), // coral
        Pair(0xC4BCD8, 0x968CB8), // ash
        Pair(0xF060F0, 0xFF6A7A), // afterglow
    ];

    static (Color, Color) Pair(uint main, uint sub) => (Color.Hex(main), Color.Hex(sub));
}

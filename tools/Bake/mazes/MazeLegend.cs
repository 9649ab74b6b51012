namespace Cinderclimb.Bake;

/// <summary>The character that stands for each tile code in a maze drawing. content/mazes/README.md explains them.</summary>
public static class MazeLegend
{
    const int FamilyStep = 12;

    /// <summary>Characters, the tile code of the first, and the step from one's code to the next's.</summary>
    static readonly (string Characters, int FirstCode, int Step)[] Families =
    [
        (" _", 0, 0), ("@", 1, 0), ("X", 2, 0), ("#", 3, 0), ("*", 4, 0), ("%", 5, 0), ("H", 6, 0), ("I", 7, 0), ("^", 8, 0),
        ("+", 12, 0), ("$", 19, 0), (".", 31, 0), ("=", 43, 0), ("!", 98, 0), ("&", 102, 0), (":", 121, 0), (";", 255, 0),
        ("lnm", 13, 1), // monkey triggers
        ("pqrstu", 23, FamilyStep), ("PQRSTU", 24, FamilyStep), // light balls' triggers, and the balls
        ("1234567", 49, 1), ("¹²³⁴⁵⁶⁷", 61, 1), // portals
        ("◤◥", 56, 1), ("◣◢", 68, 1), // tramplins
        ("◄►", 73, 1), ("▲▼", 85, FamilyStep), // cannons
        ("→←", 76, 1), ("↑↓", 88, 1), // bats
        ("⇒⇐", 78, 1), ("⇑⇓", 90, 1), // platforms
        ("ABCDEF", 80, FamilyStep), ("αβγδεζ", 81, FamilyStep), ("abcdef", 82, FamilyStep), // snakes: from, to, trigger
        (")(", 109, 1), // rotating blocks
        ("}O{", 113, 1), // teeth and the wheels wall
        ("GZMY", 145, 1), // power-ups
    ];

    public static IReadOnlyDictionary<char, byte> Codes { get; } = Families
        .SelectMany(family => family.Characters.Select((sign, i) => (sign, (byte)(family.FirstCode + i * family.Step))))
        .ToDictionary();
}

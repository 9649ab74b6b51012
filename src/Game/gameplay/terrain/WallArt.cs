namespace Cinderclimb;

/// <summary>The drawings of one wall set: for each quarter of a brick and each of its shapes, variants to pick from.</summary>
public sealed class WallArt(string set)
{
    /// <summary>Where a quarter lies, and the entries of the neighbour mask beside, over or under, and across from it.</summary>
    readonly record struct Quarter(string Vertical, string Horizontal, int Beside, int Beyond, int Across);

    static readonly Quarter[] Quarters =
        [new("u", "l", 3, 7, 6), new("u", "r", 5, 7, 8), new("d", "l", 3, 1, 0), new("d", "r", 5, 1, 2)];

    /// <summary>By quarter, then by its sides that have a wall: neither, beside only, beyond only, both.</summary>
    IReadOnlyList<Sprite>[][] Shapes => field ??= Array.ConvertAll(Quarters, quarter => new[]
    {
        Variants($"corner-{quarter.Vertical}{quarter.Horizontal}"),
        Variants(quarter.Vertical),
        Variants(quarter.Horizontal),
        Variants($"inner-{quarter.Vertical}{quarter.Horizontal}"),
    });

    /// <summary>A sprite for the top left, top right, bottom left or bottom right quarter; none where walls enclose it.</summary>
    public Sprite? Pick(int quarterIndex, byte[] neighbours)
    {
        var quarter = Quarters[quarterIndex];
        bool beside = neighbours[quarter.Beside] != 0, beyond = neighbours[quarter.Beyond] != 0;
        if (beside && beyond && neighbours[quarter.Across] != 0) return null;
        var variants = Shapes[quarterIndex][(beside ? 1 : 0) + (beyond ? 2 : 0)];
        return variants[Rng.Range(0, variants.Count)];
    }

    IReadOnlyList<Sprite> Variants(string piece) => WorldVocabulary.Art($"walls/{set}/{piece}");
}

namespace Cinderclimb;

/// <summary>A playable character: how it is come by, how it looks and how it sounds.</summary>
public sealed record MaskInfo
{
    public required int index { get; init; }
    public required int indexInShop { get; init; }
    public required string name { get; init; }
    public required MaskType type { get; init; }

    /// <summary>The player level from which it can be bought; negative for never.</summary>
    public required int levelToUnlock { get; init; }

    public required AudioClip jumpAudio { get; init; }
    public required IReadOnlyList<Sprite> spritesArrive { get; init; }
    public required IReadOnlyList<Sprite> spritesIdle { get; init; }
    public required IReadOnlyList<Sprite> spritesJump { get; init; }
    public required IReadOnlyList<Sprite> spritesLongJump { get; init; }
    public required IReadOnlyList<Sprite> spritesRun { get; init; }

    public string nameKey => FormattableString.Invariant($"str.char.name.{index}");
    public string analitycKey => $"MaskName{name}";
}

/*
 * Builds the array of masks that DataManager holds, from a table in which a row's position is the
 * mask's identity. Load takes the index, the shop place and the jump sound from that position, and
 * the sprite folders from the name.
 */
namespace Cinderclimb;

/// <summary>The game's masks. Saved games, texts, jump sounds, prices and features go by a mask's place here.</summary>
static class MaskCatalogue
{
    /// <summary>
    /// DataManager.IsMaskUnlocked accepts levels from 0 up, so a negative one keeps a mask off sale
    /// at every player level.
    /// </summary>
    const int Never = -1;

    /// <summary>
    /// Add new rows at the end. A row inserted before Fox would move it from 3 to 4, and a save
    /// that owns mask 3 would then own the newcomer. Row 0 counts as owned without any saved state.
    /// </summary>
    static readonly (string Name, MaskType Type, int Level)[] Masks =
    [
        ("Cinder", MaskType.Default, 0),
        ("Miner", MaskType.UnlockWithLevel, 2),
        ("Owl", MaskType.UnlockWithLevel, 3),
        ("Fox", MaskType.UnlockWithLevel, 5),
        ("Frog", MaskType.UnlockWithLevel, 7),
        ("Knight", MaskType.UnlockWithLevel, 9),
        ("Robot", MaskType.UnlockWithLevel, 11),
        ("Cat", MaskType.UnlockWithLevel, 14),
        ("Ram", MaskType.UnlockWithLevel, 17),
        ("Wizard", MaskType.UnlockWithLevel, 20),
        ("Ghost", MaskType.UnlockWithChest, Never),
        ("Dragon", MaskType.UnlockWithChest, Never),
        ("Mushroom", MaskType.UnlockWithChest, Never),
        ("Diver", MaskType.UnlockWithChest, Never),
        ("Crown", MaskType.UnlockWithChest, Never),
        ("Phoenix", MaskType.UnlockWithChest, Never),
    ];

    /// <summary>
    /// The sound's number has two digits, so Fox at index 3 loads masks/jump-03.
    /// </summary>
    public static MaskInfo[] Load() => [.. Masks.Select((mask, index) => new MaskInfo
    {
        index = index,
        indexInShop = index,
        name = mask.Name,
        type = mask.Type,
        levelToUnlock = mask.Level,
        jumpAudio = Assets.Clip(FormattableString.Invariant($"masks/jump-{index:D2}")),
        spritesArrive = Frames(mask.Name, "arrive"),
        spritesIdle = Frames(mask.Name, "idle"),
        spritesJump = Frames(mask.Name, "jump"),
        spritesLongJump = Frames(mask.Name, "long-jump"),
        spritesRun = Frames(mask.Name, "run"),
    })];

    /// <summary>
    /// Renaming a mask also moves its folder: Fox with the pose run reads masks/fox/run.
    /// </summary>
    static IReadOnlyList<Sprite> Frames(string mask, string pose) => Assets.Frames($"masks/{mask.ToLowerInvariant()}/{pose}");
}

using static System.FormattableString;

namespace Cinderclimb;

// Which masks the player owns, may buy and wears.
public sealed partial class DataManager
{
    internal const int MaskUntouched = 0, MaskMarked = 1, MaskOwned = 2;

    readonly MaskInfo[] _maskInfos = MaskCatalogue.Load();

    public static event Action? OnMaskChanged;

    public int masksCount => _maskInfos.Length;
    public MaskInfo activeMaskInfo => _maskInfos[activeMaskIndex];

    /// <summary>A saved index that names no mask reads as the first.</summary>
    public int activeMaskIndex
    {
        get => MaskInfo(Prefs.GetInt(PrefKeys.ActiveMask))?.index ?? 0;
        set
        {
            Prefs.SetInt(PrefKeys.ActiveMask, value);
            OnMaskChanged?.Invoke();
        }
    }

    /// <summary>How many masks went on sale since the player last looked.</summary>
    public int masksToUnlock { get => Prefs.GetInt(PrefKeys.MasksToUnlock); set => Prefs.SetInt(PrefKeys.MasksToUnlock, value); }

    /// <summary>A random chest mask that is not yet owned, or -1.</summary>
    public int maskLockedAny
    {
        get
        {
            int[] missing = [.. Enumerable.Range(0, masksCount).Where(index => IsMaskGift(index) && !IsMaskPurchased(index))];
            return missing.Length > 0 ? missing[Rng.Range(0, missing.Length)] : -1;
        }
    }

    static bool _unlockChars => ModelSettings.Instance.unlockChars;

    public MaskInfo? MaskInfo(int maskIndex) => maskIndex >= 0 && maskIndex < masksCount ? _maskInfos[maskIndex] : null;

    public int MaskUnlockCost(int maskIndex) => IntAt(RSettings.MaskUnlockCost, maskIndex);

    public int MaskUnlockLevel(int maskIndex) => MaskInfo(maskIndex)?.levelToUnlock ?? 0;

    public int MaskIndexInShop(int maskIndex) => MaskInfo(maskIndex)?.indexInShop ?? -1;

    public bool IsMaskGift(int maskIndex) => MaskInfo(maskIndex)?.type == MaskType.UnlockWithChest;

    public MaskFeature[] MaskFeatures(int maskIndex) =>
    [
        .. KindsAndValues(RSettings.GetString(Invariant($"{RSettings.MaskFeatures}{maskIndex}")))
            .Select(feature => new MaskFeature((MaskFeatureType)feature.Kind, feature.Value))
            .Where(feature => Enum.IsDefined(feature.type)),
    ];

    /// <summary>On sale now. That ends with its purchase, so ask <see cref="IsMaskPurchased"/> first.</summary>
    public bool IsMaskUnlocked(int maskIndex) => maskIndex == 0
        || MaskState(maskIndex) == MaskUntouched && MaskUnlockLevel(maskIndex) is >= 0 and var level && playerLevel >= level;

    public bool IsMaskPurchased(int maskIndex) => maskIndex == 0 || _unlockChars || MaskState(maskIndex) >= MaskOwned;

    public void UnlockMask(int maskIndex)
    {
        if (MaskState(maskIndex) == MaskUntouched) Prefs.SetInt(PrefKeys.MaskState(maskIndex), MaskMarked);
    }

    /// <summary>Makes it the player's; the caller takes the coins.</summary>
    public void PurchaseMask(int maskIndex) => Prefs.SetInt(PrefKeys.MaskState(maskIndex), MaskOwned);

    static int MaskState(int maskIndex) => Prefs.GetInt(PrefKeys.MaskState(maskIndex));
}

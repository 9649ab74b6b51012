namespace Cinderclimb;

/// <summary>What happens to a mask that is bought or won: it is owned and worn at once.</summary>
static class MaskReward
{
    public static void Give(int maskIndex)
    {
        var dm = DataManager.Instance;
        dm.PurchaseMask(maskIndex);
        dm.activeMaskIndex = maskIndex;
        if (dm.MaskInfo(maskIndex) is { } mask)
            AnalyticsManager.Instance.LogBkGameEvent(AnalyticsKeys.unlock_mask + mask.analitycKey);
    }
}

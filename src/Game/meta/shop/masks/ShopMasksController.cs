namespace Cinderclimb;

/// <summary>The shop's row of masks. It opens on the worn mask, or on one that a new level has put on sale.</summary>
public sealed class ShopMasksController : UiComponent
{
    /// <summary>The mask at each place in the row.</summary>
    int[] masksIndexes = [];

    /// <summary>By mask, not by place.</summary>
    BlockMaskController[] maskControllers = [];

    /// <summary>Where the middle of a viewport that has no width yet is taken to be.</summary>
    const float UnmeasuredViewMiddle = 80;

    public required UiRect closeLineTransform { get; init; }

    static DataManager dm => DataManager.Instance;

    public static void AddTo(ScrollView page) =>
        page.Content.Add(new ShopMasksController { closeLineTransform = page.Content.RowEnds() });

    protected override void OnCreated()
    {
        masksIndexes = [.. Enumerable.Range(0, dm.masksCount).OrderBy(dm.MaskIndexInShop)];
        maskControllers = new BlockMaskController[masksIndexes.Length];
        foreach (var (position, mask) in masksIndexes.Index())
        {
            var cell = BlockMaskController.Template.InstantiateUi(Element).At(ShopCard.CellX(position), 0);
            maskControllers[mask] = cell.Get<BlockMaskController>();
            maskControllers[mask].maskIndex = mask;
            maskControllers[mask].SetBadgeActive(false);
        }
        Element.EndRow(closeLineTransform, masksIndexes.Length);
    }

    protected override void OnEnabled() => UpdateContent();

    void UpdateContent()
    {
        if (masksIndexes.Length == 0) return;
        int focus = dm.masksToUnlock > 0 ? MarkNewMask() : dm.activeMaskIndex;
        int position = Array.IndexOf(masksIndexes, focus) is >= 0 and var found ? found : focus;
        float viewWidth = ((UiRect)Element.Parent!).Width;
        float middle = viewWidth > 0 ? viewWidth / 2 : UnmeasuredViewMiddle;
        float centred = middle - (position + 0.5f) * ShopCard.Pitch - ShopCard.RowMargin;
        Element.At(MathF.Max(MathF.Min(centred, 0), viewWidth - Element.Width), 0);
    }

    /// <summary>Puts the badge on the last mask that is on sale, and answers that mask.</summary>
    int MarkNewMask()
    {
        int mask = maskControllers.Length - 1;
        while (mask > 0 && !dm.IsMaskUnlocked(mask)) maskControllers[mask--].SetBadgeActive(false);
        maskControllers[mask].SetBadgeActive(true);
        dm.masksToUnlock = 0;
        return mask;
    }
}

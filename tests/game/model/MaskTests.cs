/*
 * Checks the mask catalogue, the two ways to obtain a mask, and the features read from tuning.
 * Masks 1 to 9 are sold from a player level onwards, while masks 10 to 15 are drawn from the
 * chest. Each test starts a fresh model, because purchases and scores are kept as shared state in
 * it.
 */
using static Cinderclimb.MaskFeatureType;

namespace Cinderclimb.Tests;

public class MaskTests : ModelTest
{
    [Fact]
    public void EveryMaskHasItsOwnNameLookSoundAndPlaceAndTheCheaperComeFirst()
    {
        Start();
        var masks = Enumerable.Range(0, Model.masksCount).Select(index => Model.MaskInfo(index)!).ToList();

        Assert.Equal(Enumerable.Range(0, 16), masks.Select(mask => mask.indexInShop).Order());
        Assert.All(masks, mask => Assert.Equal(mask.name, Localization.Text(mask.nameKey)));
        Assert.Distinct(masks.Select(mask => mask.jumpAudio));
        Assert.Distinct(masks.Select(mask => mask.spritesIdle[0]));
        var forSale = masks.Where(mask => mask.type == MaskType.UnlockWithLevel).OrderBy(mask => mask.levelToUnlock).ToList();
        Assert.Distinct(forSale.Select(mask => mask.levelToUnlock));
        Assert.All(forSale, mask => Assert.InRange(mask.levelToUnlock, 2, Model.playerMaxLevel));
        Assert.Equal(Enumerable.Range(1, 9), forSale.Select(mask => mask.index));
    }

    [Fact]
    public void AMaskIsOnSaleFromItsLevelUntilItIsBought()
    {
        Start();
        // levelTargets is indexed by level minus one, so this is the lowest all-time score that
        // puts mask 3 on sale.
        long target = Model.levelTargets[Model.MaskUnlockLevel(3) - 1];
        Model.allScore = target - 1;
        Assert.Equal((false, false), State(3));
        Model.allScore = target;
        Assert.Equal((true, false), State(3));
        Model.PurchaseMask(3);
        Model.UnlockMask(3);
        Assert.Equal((false, true), State(3));

        Model.allScore = long.MaxValue;
        // UnlockMask without a purchase takes mask 4 off sale and leaves it unowned. Mask 12 stays
        // off sale even at the highest score.
        Model.UnlockMask(4);
        Assert.Equal([(true, true), (false, false), (false, false)], new[] { 0, 4, 12 }.Select(State));

        static (bool OnSale, bool Owned) State(int mask) => (Model.IsMaskUnlocked(mask), Model.IsMaskPurchased(mask));
    }

    [Fact]
    public void TheChestGivesEachOfItsMasksOnce()
    {
        Start();
        var won = new List<int>();
        // There are six masks to win, so a seventh draw finds nothing left and yields -1.
        for (int draw = 0; draw < 7; draw++)
        {
            won.Add(Model.maskLockedAny);
            if (won[^1] >= 0) Model.PurchaseMask(won[^1]);
        }
        Assert.Equal([-1, 10, 11, 12, 13, 14, 15], won.Order());
    }

    [Fact]
    public void FeaturesComeFromTheTuning()
    {
        Start();
        Assert.Equal([new(MoreCoins, 20), new(NoSnakes, 0)], Model.MaskFeatures(3));
        Assert.Equal([new(None, 0)], Model.MaskFeatures(99));

        // The entry 9:5 is dropped, and 7 without a value becomes NoSnakes with 0.
        RemoteSettings.Set(RSettings.MaskFeatures + "3", "9:5 7");
        Assert.Equal([new(NoSnakes, 0)], Model.MaskFeatures(3));
    }
}

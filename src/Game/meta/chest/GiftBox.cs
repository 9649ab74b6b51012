namespace Cinderclimb;

/// <summary>Draws what is in the wheel's gift box.</summary>
public static class GiftBox
{
    /// <summary>The value is a mask's index, a count, or for coins a multiple of the wheel's base amount.</summary>
    public static RouletteSectorInfo Draw()
    {
        var dm = DataManager.Instance;
        int mask = dm.maskLockedAny;
        int maskChance = mask >= 0 ? dm.rouletteBoxChanceMask : 0;
        int lot = Rng.Range(0, maskChance + dm.rouletteBoxChanceEnergy + dm.rouletteBoxChanceShields + dm.rouletteBoxChanceMoney);
        if ((lot -= maskChance) < 0) return new(RouletteContentType.Prize, mask);
        if ((lot -= dm.rouletteBoxChanceEnergy) < 0) return new(RouletteContentType.Energy, 1);
        if (lot < dm.rouletteBoxChanceShields) return new(RouletteContentType.Shield, 1);
        return new(RouletteContentType.Coins, Rng.Range(dm.rouletteMoneyBoxMin, dm.rouletteMoneyBoxMax + 1));
    }
}

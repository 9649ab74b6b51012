/*
 * Checks how tuning values are read, from single numbers to lists and weights, and what replaces a
 * bad one. Values come either from the setup or from a settings file, and the model parses them
 * when asked. A bad element falls back to its own built-in value without spoiling its neighbours,
 * and the problem is logged once per setting. The last tests cover the roulette wheel and the
 * moments for prompts.
 */
namespace Cinderclimb.Tests;

public class TuningTests : ModelTest
{
    /// <summary>
    /// A negative index reads the first element. Past the end the result is 0, or the last element
    /// when clamped. Two spaces enclose an empty element that keeps its place, so +7 has index 2.
    /// </summary>
    [Theory]
    [InlineData("30 6", -1, false, 30)]
    [InlineData("30 6", 2, false, 0)]
    [InlineData("30 6", 2, true, 6)]
    [InlineData("", 0, true, 0)]
    [InlineData("5  +7", 2, false, 7)]
    public void AListIsReadByIndex(string list, int index, bool clamp, int value)
    {
        Start(new Setup { Tuning = { [RSettings.ZoneBonusesSectionsCount] = list } });
        Assert.Equal(value, RSettings.GetInt(RSettings.ZoneBonusesSectionsCount, index, clamp));
    }

    [Fact]
    public void AnElementThatIsNoNumberFallsBackToTheBuiltInOne()
    {
        Start(new Setup { Tuning = { [RSettings.MaskUnlockCost] = "0  1.5 77", [RSettings.SnakeCooldown] = "2.5 NaN 1,5" } });
        // Element 1 is empty and 1.5 is not a whole number, so both take the built-in costs 200
        // and 500, while 0 and 77 are kept.
        Assert.Equal([0, 200, 500, 77], Enumerable.Range(0, 4).Select(Model.MaskUnlockCost));
        Assert.Equal([2.5f, 30, 30], Enumerable.Range(0, 3).Select(Model.snakeCooldown));
        // SnakeCooldown has two bad elements and still gets a single log line.
        Assert.Equal((1, 1), (TimesLogged("MaskUnlockCost"), TimesLogged("SnakeCooldown")));
    }

    /// <summary>
    /// Signs and a bare leading or trailing point are accepted. Exponents, commas and named values
    /// are not, so 1e1 gives the built-in 30 and not 10.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2.5f)]
    [InlineData("-.5", -0.5f)]
    [InlineData("+7.", 7f)]
    [InlineData("1e1", 30f)]
    [InlineData("1,5", 30f)]
    [InlineData("Infinity", 30f)]
    public void AListedFractionIsAPlainDecimalNumberOrElseTheBuiltInOne(string element, float value)
    {
        Start(new Setup { Tuning = { [RSettings.SnakeCooldown] = $"0 {element}" } });
        Assert.Equal(value, Model.snakeCooldown(1));
    }

    /// <summary>
    /// Each group index is repeated by its weight: 2:1:0:0:0:1 gives 0, 0, 1, 5. Zone 9 uses the
    /// last set listed. In -1:0:3 the negative weight adds nothing, but 0:-4:1, whose plain sum is
    /// -3, gives just group 0, as do all zeros or a set with fewer than six weights.
    /// </summary>
    [Theory]
    [InlineData("1:0:0:0:0:0 2:1:0:0:0:1", new[] { 0, 0, 1, 5 })]
    [InlineData("-1:0:3:0:0:0", new[] { 2, 2, 2 })]
    [InlineData("0:0:0:0:0:0", new[] { 0 })]
    [InlineData("0:-4:1:0:0:0", new[] { 0 })]
    [InlineData("0:1:1", new[] { 0 })]
    public void ZoneWeightsAlwaysLeaveSomethingToDraw(string weights, int[] bag)
    {
        Start(new Setup { Tuning = { [RSettings.ZoneSectionChances] = weights } });
        Assert.Equal(bag, Model.zoneSectionChances(9));
    }

    [Fact]
    public void HugeWeightsKeepTheirSharesInASmallBag()
    {
        // The weights add up to 3,000,000,000, more than an int holds. Scaled to 15,000 entries
        // they keep their ratio of 2 to 1.
        Start(new Setup { Tuning = { [RSettings.ZoneSectionChances] = "2000000000:0:1000000000:0:0:0" } });
        Assert.Equal([new(0, 10_000), new(2, 5000)], Model.zoneSectionChances(0).CountBy(group => group));
    }

    /// <summary>
    /// A quoted number, a fraction for a whole number, or a list is refused and named in the log.
    /// Booleans pass as 0 and 1, and a speed of 1e15 is held at 20 without a message. Broken JSON
    /// discards the whole file, including the ShieldCost of 50 that precedes the break.
    /// </summary>
    [Theory]
    [InlineData("""{ "ShieldCost": 50, "PlayerSpeed": 7, "UpgradeForAds": 2 }""", 50, 7, true, new string[0])]
    [InlineData("""{ "ShieldCost": 1.5, "PlayerSpeed": "7", "UpgradeForAds": [] }""", 200, 5, false,
        new[] { "ShieldCost", "PlayerSpeed", "UpgradeForAds" })]
    [InlineData("""{ "PlayerSpeed": 1e15 }""", 200, 20, false, new string[0])]
    [InlineData("""{ "ShieldCost": false, "PlayerSpeed": true, "UpgradeForAds": true }""", 0, 1, true, new string[0])]
    [InlineData("""{ "ShieldCost": 50, """, 200, 5, false, new[] { RemoteSettings.FileName })]
    public void TheFileOverridesWhatItCanAndTheRestIsNamed(string json, int cost, float speed, bool forAds, string[] named)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[RemoteSettings.FileName], json);
        Start(new Setup { DataFolder = folder.Path });

        // Reading twice shows that the values are stable and that the second read logs nothing
        // more.
        for (int read = 0; read < 2; read++)
            Assert.Equal((cost, speed, forAds), (Model.pwShieldCost, Model.playerSpeed, Model.upgradeForAds));
        Assert.Equal(named.Length, TimesLogged("RemoteSettings:"));
        Assert.All(named, name => Assert.Equal(1, TimesLogged(name)));
    }

    [Fact]
    public void TheWheelsSectorsAndOddsComeFromTheirLists()
    {
        Start(new Setup { Tuning = { [RSettings.RouletteContent] = "2 3:1" } });
        // An entry is a kind with an optional amount, so 2 alone means Energy with 0.
        Assert.Equal([new(RouletteContentType.Energy, 0), new(RouletteContentType.Shield, 1)], Model.rouletteContent);
        Assert.Equal([100, 50, 0, 0], Enumerable.Range(0, 4).Select(plays =>
        {
            Model.roulettePlaysCount = plays;
            return Model.rouletteWinChances;
        }));
    }

    [Fact]
    public void PromptsComeAtTheTunedMoments()
    {
        Start();
        // Filtering a range lists each moment that prompts, so an extra one fails the test as
        // surely as a missing one.
        Assert.Equal([3, 20], Enumerable.Range(0, 30).Where(Model.ShowRateUsAfterStage));
        Assert.Equal([3, 5, 8, 12, 16, 20, 21], Enumerable.Range(0, 22).Where(Model.ShowRateUsAfterLevel));
        Assert.Equal([1, 4, 11, 19], Enumerable.Range(0, 22).Where(count =>
        {
            Model.outOfEnergyCount = count;
            return Model.canShowRefillPopup;
        }));
        // Stage 3 and level 3 both prompted above, so only rateUsDone can silence them here.
        Model.rateUsDone = true;
        Assert.False(Model.ShowRateUsAfterStage(3) || Model.ShowRateUsAfterLevel(3));
    }
}

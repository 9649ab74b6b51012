/*
 * Checks helpers for lenient number parsing, shortened numbers and times, random picks, polynomial
 * roots and CSV text by comparing results with fixed values. The last two tests set the simulated
 * Screen instead and look at the virtual size and the design size derived from it.
 */
namespace Cinderclimb.Tests;

public class ExtensionTests
{
    readonly Simulator game = Simulator.Start();

    /// <summary>
    /// Characters other than digits are skipped and a minus counts only in first place, so "1-2"
    /// gives 12. Too large a number wraps around instead of failing.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("-12a3", -123)]
    [InlineData("1-2", 12)]
    [InlineData("--5", -5)]
    [InlineData("2147483648", int.MinValue)]
    public void NumbersAreReadLeniently(string text, int value) => Assert.Equal(value, text.ToInt());

    [Fact]
    public void LongNumbersAndTimesAreShortened()
    {
        // Digits are cut, not rounded: 1999 gives 1.9k, and 1050 gives 1k because a zero decimal
        // is dropped. From three leading digits on there is no decimal.
        Assert.Equal("999 1k 1.9k -12.3k 123k 1.2M 1234M", "999 1050 1999 -12345 123456 1234567 1234567890".GetShortNumberForm());
        // 90061 seconds are a day, an hour, a minute and a second; the day is left out. Negative
        // times show as zero.
        Assert.Equal(("01:01:01", "00:00"), (TimeSpan.FromSeconds(90_061).ToHHMMSS(), TimeSpan.FromSeconds(-5).ToMMSS()));
    }

    [Fact]
    public void TheRandomizerAvoidsAsManyRecentPicksAsItCan()
    {
        // Five recent picks cannot be avoided among three values, so it avoids two, and any three
        // picks in a row are 10, 11 and 12.
        var randomizer = new StackRandomizer(10, 3, 5);
        var picks = Enumerable.Range(0, 30).Select(_ => randomizer.GetRandomIndex()).Chunk(3);
        Assert.All(picks, three => Assert.Equal([10, 11, 12], three.Order()));
    }

    [Fact]
    public void CubicRootsComeInAFixedOrder() =>
        Assert.Equal([1, 3, 2], CubicFunction.Solutions(1, -6, 11, -6).Select(root => MathF.Round(root, 3)));

    /// <summary>
    /// The last row is (x - 1)(x - 2)(x² + 1); its complex pair comes back as NaN, which Order puts
    /// first.
    /// </summary>
    [Theory]
    [InlineData(-11, 41, -61, 30, new[] { 1f, 2, 3, 5 })]
    [InlineData(-10, 35, -50, 24, new[] { 1f, 2, 3, 4 })]
    [InlineData(0, -5, 0, 4, new[] { -2f, -1, 1, 2 })]
    [InlineData(-3, 3, -3, 2, new[] { float.NaN, float.NaN, 1, 2 })]
    public void QuarticRootsAreFound(float b, float c, float d, float e, float[] roots) =>
        Assert.Equal(roots, QuadraticFunction.Solutions(1, b, c, d, e).Select(root => MathF.Round(root, 2)).Order());

    /// <summary>
    /// An empty field survives at the start but not at the end, and an empty row has no fields.
    /// </summary>
    [Theory]
    [InlineData("a,b,", "a", "b")]
    [InlineData(",a", "", "a")]
    [InlineData("k,one\",\" \"\"two\"\"", "k", "one, \"two\"")]
    [InlineData("")]
    public void ACsvRowSplitsAtItsUnescapedCommas(string row, params string[] fields) =>
        Assert.Equal(fields, CSVReader.SplitCsvLine(row));

    [Fact]
    public void ACsvGridDropsCommentsAndHasASpareRowAndColumn()
    {
        var grid = CSVReader.SplitCsvGrid("a,b\nx,[@comment]\nc,d,e");
        // Indices are column, then row. Two rows remain beside the comment, and the longest has
        // three fields, so one spare each makes 4 by 3. Places a short row leaves open are null.
        Assert.Equal((4, 3, "e", null), (grid.GetLength(0), grid.GetLength(1), grid[2, 1], grid[2, 0]));
    }

    [Theory]
    [InlineData(1920, true, 1242, 2208)]
    [InlineData(2340, true, 1120, 2428)]
    [InlineData(1920, false, 621, 1104)]
    public void TheVirtualScreenFollowsAspectAndDensity(int height, bool dense, int virtualWidth, int virtualHeight)
    {
        Screen.Resize(1080, height);
        Screen.IsHighDensity = dense;
        var target = new SceneObject("target") { LocalPosition = new(-1.25f, 1136) };

        SizeHelper.RecalculatePosition(target, SizeFactor.OnlyHeightFactor, RoundFloatEnum.RoundTo1DiginAfterPoint);

        // The height of 1136 scales to the full virtual height, while x keeps its scale and is
        // merely rounded, with -1.25 going away from zero.
        Assert.Equal((virtualWidth, new Vector2(-1.3f, virtualHeight)), (ScreenDimensions.Width, target.LocalPosition));
    }

    [Fact]
    public void OnlyAnAllowedRotationTurnsTheDesignSize()
    {
        List<GUILayouterRotationType> turns = [];
        GUIOrientationManager.OnDeviceOrientationChanged += turns.Add;
        Screen.AutoRotations = Orientation.Portrait | Orientation.LandscapeLeft;
        new SceneObject("manager").Add<GUIOrientationManager>();

        foreach (var held in new[] { Orientation.FaceUp, Orientation.LandscapeRight, Orientation.LandscapeLeft })
        {
            Screen.DeviceOrientation = held;
            game.Step(2);
        }

        // FaceUp and the disallowed LandscapeRight raise no event; LandscapeLeft raises one and
        // makes 1136 the base width.
        Assert.Equal([GUILayouterRotationType.Landscape], turns);
        Assert.Equal(1136, SizeHelperSettings.Instance.baseWidth);
    }
}

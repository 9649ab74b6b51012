/*
 * Parses marked-up text into lines of styled runs, and compares their measured size with that of
 * plain text. Parsing needs no simulator; measuring starts one first.
 */
namespace Cinderclimb.Tests;

public class RichTextTests
{
    [Fact]
    public void TagsNestAndHoldAcrossLines()
    {
        // The line break splits the run but keeps bold open. After the closing tags, e has nothing
        // but its own colour, whose last two digits are an alpha of zero.
        var text = new RichText("a<b>b<color=red>c\n<size=20><i>d</i></size></color></b><color=#00FF0000>e");

        Color red = Color.Hex(0xFF0000), clearGreen = Color.Hex(0x00FF00).WithAlpha(0);
        Assert.Equal([new("a", new()), new("b", new(Bold: true)), new("c", new(Bold: true, Color: red))], text.Lines[0]);
        Assert.Equal([new("d", new(true, true, red, 20)), new("e", new(Color: clearGreen))], text.Lines[1]);
    }

    [Theory]
    [InlineData("1 < 2 > 0")]
    [InlineData("<name>")]
    [InlineData("a</b>")]
    [InlineData("<color=#12>a</color>")]
    [InlineData("<color=lavish>a")]
    [InlineData("<size=-4>a")]
    public void WhatIsNoTagStaysAsItIsWritten(string markup) =>
        Assert.Equal([new(markup, new())], Assert.Single(new RichText(markup).Lines));

    [Fact]
    public void ARunIsMeasuredInItsOwnSizeAndWeight()
    {
        Simulator.Start();
        var style = new TextStyle(Font.DesignSize, LineSpacing: 1.5f);
        var plain = Font.Default.Measure("Hot", style);
        Vector2 Measure(string markup) => new RichText(markup).Measure(Font.Default, style);

        Assert.Equal(Font.Default.Measure("Hot\n\nlava", style), Measure("<color=red>Hot</color>\n\nlava"));
        // Bold widens each of the three letters by one unit.
        Assert.Equal(plain + new Vector2(3, 0), Measure("<b>Hot</b>"));
        // Size 16 doubles the design size, so the widths add up to 1 + 2 = 3 and the taller run
        // sets the height.
        Assert.Equal(plain * new Vector2(3, 2), Measure("Hot<size=16>Hot</size>"));
    }
}

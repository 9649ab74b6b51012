/*
 * Checks how a text becomes a mesh: tidying and fitting the string, colouring its characters,
 * aligning its lines and rebuilding after changes. `Committed` puts a text on the stage and steps
 * the game once, because the mesh and the formatted text are built during a step. Each character
 * slot has four vertices, which `ColorsOf` reads as one colour per slot. With glyphs of 10 by 20,
 * expected widths are ten times the number of characters.
 */
namespace Cinderclimb.Tests;

public class TextMeshTests
{
    readonly MeshStage stage = new();

    /// <summary>Every glyph is 10 wide and 20 high.</summary>
    static MeshFont Blocks => new()
    {
        Name = "blocks",
        LineHeight = 20,
        Material = new Material(Shader.Flat),
        Glyphs = { [MeshFont.Fallback] = new(new Rect(0, 0, 10, 20), default, 10) },
        Kerning = [new('A', 'V', -3)],
    };

    SpriteTextMesh Committed(SpriteTextMeshData data)
    {
        data.font ??= Blocks;
        var text = stage.At(0, 0).Add(new SpriteTextMesh { data = data });
        stage.Game.Step();
        return text;
    }

    /// <summary>
    /// One corner of every group of four vertices stands for its slot. Corner 2 is a lower one,
    /// which the gradient test needs, and alpha is left out of the result.
    /// </summary>
    static string ColorsOf(SpriteTextMesh text, int corner = 0) => string.Join(' ', text.CachedMesh.Colors.Chunk(4)
        .Select(quad => (Color32)quad[corner]).Select(color => Convert.ToHexString([color.R, color.G, color.B])));

    /// <summary>
    /// Digits are grouped in threes outwards from the decimal point. Eight letters are 80 wide, so
    /// a width of 40 scales by 0.5 and 50 leaves room for "ab...". The dots stay even when too
    /// wide, a word longer than the line stays whole, and a line does not break at the space put
    /// inside a number. A width of 0 sets no limit. Doubled carets show one, and colour tags that
    /// cannot be read vanish.
    /// </summary>
    [Theory]
    [InlineData("1234567 1234.5678", LineBreakMode.DoNothing, 50, "1 234 567 1 234.5 678", 1)]
    [InlineData("abcdefgh", LineBreakMode.ScaleDown, 40, "abcdefgh", 0.5f)]
    [InlineData("abcdefgh", LineBreakMode.ThreeDots, 50, "ab...", 1)]
    [InlineData("abcdefgh", LineBreakMode.ThreeDots, 5, "...", 1)]
    [InlineData("one two six", LineBreakMode.LineBreak, 80, "one two\nsix", 1)]
    [InlineData("enormous a 12345", LineBreakMode.LineBreak, 60, "enormous\na\n12 345", 1)]
    [InlineData("enormous", LineBreakMode.LineBreak, 30, "enormous", 1)]
    [InlineData("<b>^^ ^x<color=rgb(1;2)>!<color=rgb>?^", LineBreakMode.ScaleDown, 0, "b^ x!?", 1)]
    public void ATextIsTidiedAndFittedIntoItsWidth(string source, LineBreakMode mode, float width, string shown, float scale)
    {
        var text = Committed(new() { text = source, breakMode = mode, maxTextLength = width });
        Assert.Equal((shown, scale), (text.FormattedText.ToString(), text.data.lineBreakScale));
    }

    /// <summary>
    /// "12.3k" measures 50 by 20. A box of 200 by 60 allows factors of 4 and 3, and the smaller one
    /// wins; a side of 0 does not limit.
    /// </summary>
    [Theory]
    [InlineData(0, 10, false, 0.5f)]
    [InlineData(200, 60, true, 3)]
    [InlineData(100, 0, true, 2)]
    [InlineData(0, 0, true, 1)]
    public void TheBoxLimitsTheHeightAndACellMayEnlargeTheText(float width, float height, bool fills, float scale)
    {
        var text = Committed(new()
        {
            text = "12345",
            useShortNumbers = true,
            maxTextLength = width,
            maxTextHeight = height,
            shouldScaleInCellSize = fills,
        });
        Assert.Equal(("12.3k", new Vector2(50, 20) * scale), (text.FormattedText.ToString(), text.CachedMesh.Bounds.Size));
    }

    /// <summary>
    /// The default colour applies to the texts with angle tags, while "AB" stays white. `^c` takes
    /// four hex digits, `^C` eight; an unreadable one gives magenta, and the `hsv` tag leaves the
    /// last colour in force. The space inserted into "1 234" has a slot too, coloured like the
    /// digit before it. The line feed counts as a slot but draws nothing, which leaves a black one
    /// at the end.
    /// </summary>
    [Theory]
    [InlineData("AB", "FFFFFF FFFFFF")]
    [InlineData("A<color=rgb(255;0;0)>B</color>C", "7F7F7F FF0000 7F7F7F")]
    [InlineData("<color=hex(0a;B0;00)>A<color=flt(0.5;1;0)>B<color=hsv(1;2;3)>C", "0AB000 7FFF00 7FFF00")]
    [InlineData("^c0F0FA^CXX0000FFB", "00FF00 FF00FF")]
    [InlineData("1^c00FF234", "FFFFFF FFFFFF 0000FF 0000FF 0000FF")]
    [InlineData("A^cF00F\nB", "FFFFFF FF0000 000000")]
    public void ColoursStayOnTheirCharacters(string source, string colors) =>
        Assert.Equal(colors, ColorsOf(Committed(new() { text = source, colorS = new Color(0.5f, 0.5f, 0.5f) })));

    [Fact]
    public void GradientsColourTheLowerEdgeAndTheTintMultiplies()
    {
        // `^g` takes an upper and a lower colour of four digits each. The lower cyan times the
        // yellow tint gives green.
        var text = Committed(new() { text = "A^gF00F0FFFB", useGradient = true, color2 = new Color(1, 1, 0) });
        Assert.Equal(("FFFFFF FF0000", "FFFF00 00FF00"), (ColorsOf(text), ColorsOf(text, corner: 2)));
    }

    /// <summary>
    /// Kerning makes "AV" 10 + 10 - 3 = 17 wide, and the second line starts 30 below the first, so
    /// the box is 30 + 20 = 50 high. Centring puts the left edge at the whole number -9, not -8.5.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, -50, 0)]
    [InlineData(TextAnchor.MiddleCenter, -9, -25, -5)]
    [InlineData(TextAnchor.LowerRight, -17, 0, -10)]
    public void EachLineIsAlignedByTheAnchor(TextAnchor anchor, float left, float bottom, float lastLetterLeft)
    {
        var text = Committed(new() { text = "AV\nA", anchor = anchor, kerning = true, lineSpacing = 50 });
        Assert.Equal(new Rect(left, bottom, 17, 50), text.CachedMesh.Bounds);
        Assert.Equal(new Vector2(lastLetterLeft, bottom), text.LastLetterVertices[2]);
    }

    [Fact]
    public void ATextWaitsForItsFontAndKeepsItsSlotsWhenItShrinks()
    {
        var text = stage.At(0, 0).Add(new SpriteTextMesh { text = "key" });
        stage.Root.Add(new LocalisationManager { KeysFile = "key,FOUR" });
        stage.Game.Step();
        // Without a font the step builds nothing and the whole update stays pending.
        Assert.Equal(SpriteTextMesh.UpdateFlags.UpdateAll, text.updateFlags);

        text.font = Blocks;
        stage.Game.Step();
        text.text = "A";
        stage.Game.Step();
        // "key" was shown as "FOUR", so the mesh has four slots. The shorter text keeps them, with
        // the unused three black.
        Assert.Equal("FFFFFF 000000 000000 000000", ColorsOf(text));
        Assert.Equal(text.CurrentMeshBounds, text.CachedMesh.Bounds);

        text.scale = new Vector2(-5, 5);
        text.MakePixelPerfect();
        // The mirrored sign survives, and scale times zoom becomes 1 in size.
        Assert.Equal((-1, 1), (MathF.Round(text.scale.X * Camera.Zoom, 4), MathF.Round(text.scale.Y * Camera.Zoom, 4)));
    }

    [Fact]
    public void ANewDefaultColourShowsOnlyOnceTheTextIsFormattedAgain()
    {
        var text = Committed(new() { text = "A</color>" });
        (text.colorS, text.text) = (new Color(1, 0, 0), "A</color>");
        stage.Game.Step();
        Assert.Equal("FFFFFF", ColorsOf(text));

        text.MaxTextLength = 500;
        stage.Game.Step();
        Assert.Equal("FF0000", ColorsOf(text));
    }

    [Fact]
    public void OnlyTheLinkTakesItsColourAndATap()
    {
        int clicks = 0;
        var text = stage.At(0, 0).Add(new ClickableTextMesh
        {
            font = Blocks,
            text = "aLb",
            LinkColor = new(0, 0, 1),
            Links = [new("L", () => clicks++)],
        });
        // "L" is the middle glyph of the centred text, so the first tap hits it and the second, 40
        // to the right, misses.
        stage.Game.Step().Tap(Screen.Size / 2).Tap(Screen.Size / 2 + new Vector2(40, 0));
        Assert.Equal(("FFFFFF 0000FF FFFFFF", 1), (ColorsOf(text), clicks));
    }
}

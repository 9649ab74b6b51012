namespace Cinderclimb;

/// <summary>What a text does when it is wider than its box.</summary>
public enum LineBreakMode { ScaleDown, LineBreak, ThreeDots, DoNothing }

/// <summary>The settings of one text mesh, and how a text measures with them.</summary>
public sealed class SpriteTextMeshData
{
    public MeshFont? font;

    /// <summary>A text, or a key of the <see cref="LocalisationManager"/>.</summary>
    public string text = "";

    public Vector2 scale = Vector2.One;
    public float spacing;

    /// <summary>In percent of the line height.</summary>
    public float lineSpacing;

    /// <summary>0 or less for no limit.</summary>
    public float maxTextLength, maxTextHeight;

    public LineBreakMode breakMode;
    public bool disableNumberGrouping, useShortNumbers, shouldScaleInCellSize, useGradient, kerning;

    /// <summary>The tint, and that of the glyphs' lower edge when a gradient is used.</summary>
    public Color color = Color.White, color2 = Color.White;

    /// <summary>The colour of what stands outside the tags, in a text that has any.</summary>
    public Color colorS = Color.White;

    public TextAnchor anchor = TextAnchor.MiddleCenter;
    public int textureGradient, renderLayer, prewarmedCharactersCount;

    /// <summary>The scale that formatting found for the text to fit its box.</summary>
    public float lineBreakScale = 1;

    public SpriteColoredText? formattedTextCache;

    public MeshFont? FontInst => font?.Instance;
    public Vector2 TotalScale => scale * lineBreakScale;
    public float Spacing => Screen.IsHighDensity ? 2 * spacing : spacing;
    public float LineHeight => (FontInst?.LineHeight ?? 0) * TotalScale.Y;
    public float LinePitch => LineHeight * (1 + lineSpacing / 100);

    /// <summary>The width of a run of a text, and its height, which is negative: lines go downwards.</summary>
    public Vector2 Measure(string whole, int start = 0, int count = int.MaxValue)
    {
        float widest = 0, x = 0, y = 0;
        for (int i = start; i < whole.Length && i - start < count; i++)
        {
            if (whole[i] == '\n') (widest, x, y) = (MathF.Max(widest, x), 0, y - LinePitch);
            else x += AdvanceAt(whole, i);
        }
        return new(MathF.Max(widest, x), y - LineHeight);
    }

    public float AdvanceAt(string whole, int index)
    {
        if (FontInst is not { } inst) return 0;
        // The mark is shown as a space, so it must measure as one.
        char character = whole[index] == TextFormatter.SeparatorMark ? ' ' : whole[index];
        float kerned = kerning && index + 1 < whole.Length ? inst.KerningOf(character, whole[index + 1]) : 0;
        return (inst.GlyphOf(character).Advance + Spacing + kerned) * TotalScale.X;
    }

    /// <summary>Where the pen starts, at the bottom of the first line, for a text of a measured size.</summary>
    public Vector2 AnchorOffset(Vector2 measured)
    {
        var (row, column) = Math.DivRem((int)anchor, 3);
        var offset = -measured * new Vector2(column, row) / 2 - new Vector2(0, LineHeight);
        if (FontInst is not { Version: >= 2 } inst) return offset;
        var onTexels = (offset / inst.TexelSize).Floor() * inst.TexelSize;
        return new(column == 1 ? onTexels.X : offset.X, row == 1 ? onTexels.Y : offset.Y);
    }
}

/*
 * Keeps a text's settings in data and decides after a change how much must be done again. Setters
 * such as color go through Redraw, which only queues a commit; those such as BreakMode go through
 * Reformat, which first drops the cached formatted text. Nothing is formatted or built at that
 * point: the commit reads FormattedText, which formats on demand, then rebuilds the mesh and
 * clears updateFlags. Several changes before one commit therefore share its work.
 */
namespace Cinderclimb;

/// <summary>A text as a mesh of glyphs: localised, coloured by markup and fitted into a box.</summary>
public partial class SpriteTextMesh : SpriteBaseMesh, ISpriteCollectionForceBuild, ILayoutCellHandler
{
    [Flags]
    public enum UpdateFlags { UpdateNone, UpdateAll }

    public SpriteTextMeshData data { get; init; } = new();
    public UpdateFlags updateFlags { get; private set; }

    public string text { get => data.text; set => Refresh(ref data.text, value); }
    public Vector2 scale { get => data.scale; set => Refresh(ref data.scale, value); }
    /// <summary>
    /// The limits decide line breaks and the fitted scale, so a changed limit drops the formatted
    /// text.
    /// </summary>
    public float MaxTextLength { get => data.maxTextLength; set => Reformat(ref data.maxTextLength, value); }
    public float MaxTextHeight { get => data.maxTextHeight; set => Reformat(ref data.maxTextHeight, value); }
    public LineBreakMode BreakMode { get => data.breakMode; set => Reformat(ref data.breakMode, value); }
    public bool ShouldScaleInCellSize
    {
        get => data.shouldScaleInCellSize;
        set => Reformat(ref data.shouldScaleInCellSize, value);
    }

    public bool DisableNumberGrouping
    {
        get => data.disableNumberGrouping;
        set => Reformat(ref data.disableNumberGrouping, value);
    }

    public bool UseShortNumbers { get => data.useShortNumbers; set => Reformat(ref data.useShortNumbers, value); }

    /// <summary>
    /// The tints are read while glyphs are written, so the formatted text stays valid; color2
    /// counts only while useGradient is set.
    /// </summary>
    public Color color { get => data.color; set => Redraw(out data.color, value); }
    public Color color2 { get => data.color2; set => Redraw(out data.color2, value); }
    public bool useGradient { get => data.useGradient; set => Redraw(out data.useGradient, value); }
    public TextAnchor anchor { get => data.anchor; set => Redraw(out data.anchor, value); }
    public bool kerning { get => data.kerning; set => Redraw(out data.kerning, value); }
    public int textureGradient { get => data.textureGradient; set => Redraw(out data.textureGradient, value); }

    public float LineSpacing
    {
        get => data.lineSpacing;
        set
        {
            if (value != LineSpacing) Redraw(out data.lineSpacing, value);
        }
    }

    /// <summary>Shows from the next time that the text is formatted.</summary>
    public Color colorS { get => data.colorS; set => Redraw(out data.colorS, value); }

    /// <summary>Reads doubled on a high-density screen; writing back what was read changes nothing.</summary>
    public float Spacing
    {
        get => data.Spacing;
        set
        {
            // The comparison is with the doubled reading, but the value is stored as given: with 3
            // stored on a high-density screen, writing 6 does nothing, while writing 4 stores 4
            // and then reads as 8.
            if (value != Spacing) Refresh(ref data.spacing, value);
        }
    }

    public MeshFont? font
    {
        get => data.font;
        set
        {
            (data.font, data.formattedTextCache) = (value, null);
            // The text was fitted with the old font's widths, so its cache is dropped even for an
            // equal font, and the material is set again along with the mesh.
            RebuildAll();
        }
    }

    public int SortingOrder
    {
        get => CachedRenderer.Order;
        set
        {
            if (value != SortingOrder) CachedRenderer.Order = data.renderLayer = value;
        }
    }

    public MeshFont? FontInst => data.FontInst;

    /// <summary>The font that it was created with.</summary>
    public MeshFont? DefaultFontData { get; private set; }

    /// <summary>
    /// Formatting also sets data.lineBreakScale, which Measure multiplies by, so read this before
    /// measuring anything that should have the fitted scale.
    /// </summary>
    public SpriteColoredText FormattedText => data.formattedTextCache ??= Format();
    public Rect CurrentMeshBounds => GetEstimatedMeshBoundsForString(FormattedText.ToString());

    /// <summary>The string is taken as it stands, neither localised nor converted.</summary>
    public Rect GetEstimatedMeshBoundsForString(string literal)
    {
        var size = data.Measure(literal);
        var firstLine = new Vector2(0, data.LineHeight + data.lineSpacing * data.TotalScale.Y);
        // AnchorOffset gives the bottom of the first line and size.Y is negative, so adding the
        // line height gets back to the top, and half the size leads to the centre. One line of 40
        // by 10 without line spacing, anchored in the first row and column, gives (0, -10) + (20,
        // -5) + (0, 10) = (20, -5).
        return Rect.Around(data.AnchorOffset(size) + size / 2 + firstLine, size with { Y = -size.Y });
    }

    public void SetNeedUpdate(UpdateFlags flags)
    {
        updateFlags |= flags;
        QueueCommit();
    }

    public void RebuildAll()
    {
        UpdateMaterial();
        SetNeedUpdate(UpdateFlags.UpdateAll);
    }

    public virtual void ForceBuild() => RebuildAll();

    /// <summary>
    /// Without a font, or when the font names no collection, this is true for whichever collection
    /// is asked about.
    /// </summary>
    public virtual bool UsesSpriteCollection(SpriteCollection collection) => (font?.SpriteCollection ?? collection) == collection;

    public void UpdateMaterial()
    {
        if (IsAttached && FontInst is { } inst) SetMaterial(inst.Material);
    }

    /// <summary>Scales the text so that one texel of its font covers one pixel of the screen.</summary>
    public void MakePixelPerfect()
    {
        if (FontInst is not { } inst) return;
        var pixelCamera = PixelCamera.For(Owner.Layer);
        if (pixelCamera != null && inst.Version <= 0) CustomDebug.LogError("Need to rebuild font.");
        // The product is null without a pixel camera, and only then does the main camera's half
        // height count. With neither camera, the scale becomes 1.
        float? halfHeight = pixelCamera?.PixelSize * inst.HalfTargetHeight ?? Camera.Main?.HalfHeight;
        // CopySign keeps mirrored text mirrored: a scale of (-2, 3) with a factor of 1 becomes
        // (-1, 1).
        scale = Vector2.CopySign(new Vector2(halfHeight * inst.InverseOrthographicSize ?? 1), scale);
    }

    /// <summary>
    /// The cell becomes the text's box. An unchanged size keeps the formatted text, but setting the
    /// anchor queues a redraw in either case.
    /// </summary>
    public virtual void RepositionForCell(LayoutCellInfo info)
    {
        (MaxTextLength, MaxTextHeight) = (info.cellRect.Width, info.cellRect.Height);
        anchor = info.anchor switch
        {
            AnchorType.Top => TextAnchor.UpperCenter,
            AnchorType.Bottom => TextAnchor.LowerCenter,
            AnchorType.Left => TextAnchor.MiddleLeft,
            AnchorType.Right => TextAnchor.MiddleRight,
            _ => TextAnchor.MiddleCenter,
        };
        Owner.LocalPosition = info.anchor == AnchorType.Center ? Vector2.Zero : info.Align(Owner.LocalPosition, Vector2.Zero);
    }

    protected override void OnCreated()
    {
        DefaultFontData = font;
        RebuildAll();
    }

    /// <summary>
    /// Build passes each vertex through Shifted, so a changed shift needs the vertices written
    /// anew.
    /// </summary>
    protected override void RoundShiftChanged() => SetNeedUpdate(UpdateFlags.UpdateAll);

    protected virtual SpriteColoredText Format() => TextFormatter.FormatTextImpl(text, data);

    void Redraw<T>(out T setting, T value)
    {
        setting = value;
        SetNeedUpdate(UpdateFlags.UpdateAll);
    }

    /// <summary>Redraws also when the value is the same, but formats again only when it isn't.</summary>
    void Refresh<T>(ref T setting, T value)
    {
        // Reformat returns early for an equal value, so the redraw is requested here as well.
        Reformat(ref setting, value);
        SetNeedUpdate(UpdateFlags.UpdateAll);
    }

    void Reformat<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        // Only the cache is dropped; the next read of FormattedText formats with the value stored
        // below.
        data.formattedTextCache = null;
        Redraw(out setting, value);
    }
}

/*
 * Paints the link words while the text is formatted, records a box for each of their glyphs once
 * the mesh is committed, and looks taps up in those boxes. Commit and RepositionForCell both end
 * in RebuildLinks, because the boxes are read from the mesh's vertices. OnFrame brings an ended
 * touch into the object's own space and runs the first link whose box holds it.
 */
namespace Cinderclimb;

/// <summary>A text mesh in which some words stand out in a colour and answer a tap.</summary>
public sealed class ClickableTextMesh : SpriteTextMesh
{
    /// <param name="Words">Their first occurrence in the formatted text is the link.</param>
    public sealed record Link(string Words, Action Clicked);

    readonly List<(Rect Area, Link Link)> areas = [];

    public IReadOnlyList<Link> Links { get; init; } = [];
    public Color LinkColor { get; set; } = Palette.Glacier;

    public void RefreshLinkColors()
    {
        // Format paints the link colour, so a cached result would keep the old one.
        data.formattedTextCache = null;
        SetNeedUpdate(UpdateFlags.UpdateAll);
    }

    /// <summary>Finds where the links lie, a box to each glyph so that a link may wrap.</summary>
    public void RebuildLinks()
    {
        // Cleared before the commit, so that no link answers a tap when the commit returns false.
        areas.Clear();
        if (!DoNotUse__CommitInternal()) return;
        foreach (var (start, link) in Occurrences(FormattedText))
            for (int slot = SlotsBefore(start), end = SlotsBefore(start + link.Words.Length); slot < end; slot++)
            {
                var corners = CachedMesh.Vertices.AsSpan(slot * QuadList.Corners);
                areas.Add((Rect.Between(corners[2], corners[1]).Grow(data.LineHeight / 4), link));
            }
    }

    public override void RepositionForCell(LayoutCellInfo info)
    {
        RefreshLinkColors();
        base.RepositionForCell(info);
        RebuildLinks();
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < Input.Touches.Count; i++)
            if (Input.Touches[i] is { Phase: TouchPhase.Ended, FromKeys: false } touch && Camera.Main is { } camera)
                LinkAt(Owner.LocalToWorld.Inverse.Apply(camera.ScreenToWorld(touch.Position)))?.Clicked();
    }

    protected override void Commit() => RebuildLinks();

    protected override SpriteColoredText Format()
    {
        var formatted = base.Format();
        foreach (var (start, link) in Occurrences(formatted)) formatted.Paint(start, link.Words.Length, (Color32)LinkColor);
        return formatted;
    }

    /// <summary>
    /// Without a hit, Find gives a default tuple whose Link is null, and OnFrame calls nothing.
    /// </summary>
    Link? LinkAt(Vector2 point) => areas.Find(entry => entry.Area.Contains(point)).Link;

    IEnumerable<(int Start, Link Link)> Occurrences(SpriteColoredText formatted)
    {
        // Swapping one character for one lets "buy now" match "buy\nnow" and keeps the indexes
        // valid for Paint.
        string unwrapped = formatted.ToString().Replace('\n', ' ');
        return Links.Select(link => (Start: unwrapped.IndexOf(link.Words, StringComparison.Ordinal), link))
            .Where(found => found.Start >= 0);
    }
}

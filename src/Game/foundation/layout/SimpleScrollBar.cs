/*
 * Places its object along the line between two end objects, in proportion to how far a scroll view
 * has moved. A layout pass measures the line and the thumb, and then each change of the content
 * position, heard while enabled, reuses those measures.
 */
namespace Cinderclimb;

/// <summary>The thumb of a scroll bar, which slides between the ends of its track as a scroll view moves.</summary>
public sealed class SimpleScrollBar : Component, ILayoutCellHandler
{
    Vector2 directionVector = Vector2.UnitX;
    float scrollLength, barHalfSize;

    public required MeshScrollView scrollView { get; init; }
    public required SceneObject beginTransform { get; init; }
    public required SceneObject endTransform { get; init; }
    public required MeshSpriteBase barSprite { get; init; }
    public bool isInversed { get; init; }

    /// <summary>Measures the track, whose ends the layout has just moved.</summary>
    public void RepositionForCell(LayoutCellInfo info)
    {
        var track = endTransform.Position - beginTransform.Position;
        // The thumb's own width is taken off the travel, so it stays within the track: with a
        // track of 10 and a thumb of 2, its middle runs from 1 to 9.
        float thumb = barSprite.Bounds.Width * barSprite.Owner.WorldScale.X;
        (scrollLength, barHalfSize) = (track.Length() - thumb, thumb / 2);
        // Normalizing a zero vector would give NaN, so a track without length keeps a zero
        // direction.
        directionVector = track == Vector2.Zero ? track : Vector2.Normalize(track);
        ScrollView_OnContentPositionChanged();
    }

    public void ScrollView_OnContentPositionChanged()
    {
        float scrolled = isInversed ? scrollView.ContentPosition : -scrollView.ContentPosition;
        float share = scrollView.ContentLength > 0 ? Numbers.Clamp01(scrolled / scrollView.ContentLength) : 0;
        Owner.Position = beginTransform.Position + directionVector * (barHalfSize + share * scrollLength);
    }

    protected override void OnEnabled() => scrollView.ContentPositionChanged += ScrollView_OnContentPositionChanged;

    protected override void OnDisabled() => scrollView.ContentPositionChanged -= ScrollView_OnContentPositionChanged;
}

/*
 * Builds the empty map: a sideways scroll with its backdrop, a group for the lines, the
 * coming-soon node and the marker. BuildOnce later adds the stages and sets the content's width.
 */
namespace Cinderclimb;

public sealed partial class ScrollLevelsController
{
    const float MapHeight = 108, ComingSoonLabelY = 30;

    /// <summary>Halfway between the two rows of stages.</summary>
    const float MiddleY = UpperRowY - RowStep / 2;

    /// <summary>Adds the map across the whole width of its parent. The stages are filled in on its first frame.</summary>
    public static ScrollLevelsController AddTo(UiRect parent, GameOverController hub)
    {
        // The width of 0 is added to the span of the anchors set next, so the map is as wide as
        // its parent.
        var scroll = parent.Scroll(0, MapHeight, horizontal: true);
        (scroll.Element.AnchorMin, scroll.Element.AnchorMax) = (new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        // MiddleY is 30 - 26 = 4, so shifting by -4 centres the two rows in the view. The backdrop
        // is moved by 4 to cancel this.
        var content = scroll.Content.At(0, -MiddleY);
        var backdrop = content.Picture("ui/map/backdrop");
        backdrop.Mode = UiImage.Modes.Tiled;
        backdrop.Element.Stretch().At(0, MiddleY);

        var lines = content.Group("lines").Anchor(0, 0.5f);
        var comingSoon = content.Picture("ui/map/coming-soon").Element.Anchor(0, 0.5f);
        comingSoon.Label("str.story.comingSoon", Palette.Quiet, maxWidth: 64);
        return scroll.Owner.Add(new ScrollLevelsController
        {
            gameOverObject = hub,
            contentTransform = content,
            linesNodeTransform = lines,
            nodeComingSoonTransform = comingSoon,
            imgSelectedTransform = content.Picture("ui/map/marker", Palette.Glacier).Element.Anchor(0, 0.5f),
        });
    }
}

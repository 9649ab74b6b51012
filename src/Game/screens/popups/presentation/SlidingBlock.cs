namespace Cinderclimb;

/// <summary>A part of a popup that slides in from out of view, a little past its place, and settles.</summary>
public sealed class SlidingBlock
{
    const float SideDistance = 200, Overshoot = 6, TopParkedY = 40, TopRestY = -12;

    readonly Vector2 outwards;
    readonly float rest, distance;

    SlidingBlock(UiRect element, Vector2 outwards, float distance)
    {
        (Element, this.outwards, this.distance) = (element, outwards, distance);
        rest = Vector2.Dot(element.AnchoredPosition, outwards);
    }

    public UiRect Element { get; }

    /// <summary>The curves that the popup's opening and closing use for this block.</summary>
    public SlideEasings Easings { get; private set; } = SlideEasings.Usual;

    /// <summary>The element's present x is its place.</summary>
    public static SlidingBlock FromRight(UiRect element, float distance = SideDistance) => new(element, Vector2.UnitX, distance);

    public static SlidingBlock FromLeft(UiRect element) => new(element, -Vector2.UnitX, SideDistance);

    /// <summary>For a counter that is anchored to the top edge of the screen.</summary>
    public static SlidingBlock FromTop(UiRect element, float parkedY = TopParkedY) =>
        new(element.At(element.X, TopRestY), Vector2.UnitY, parkedY - TopRestY);

    public SlidingBlock Eased(SlideEasings easings)
    {
        Easings = easings;
        return this;
    }

    public void Park() => Element.AnchoredPosition = PositionAt(distance);
    public void MovePast(float time, Easing easing) => MoveTo(-Overshoot, time, easing);
    public void Settle(float time, Easing easing) => MoveTo(0, time, easing);
    public void MoveOut(float time, Easing easing) => MoveTo(distance, time, easing);

    void MoveTo(float offset, float time, Easing easing) => Element.Animate().MoveTo(PositionAt(offset), time, easing);

    /// <summary>The other coordinate is left as it is.</summary>
    Vector2 PositionAt(float offset) =>
        Element.AnchoredPosition + outwards * (rest + offset - Vector2.Dot(Element.AnchoredPosition, outwards));
}

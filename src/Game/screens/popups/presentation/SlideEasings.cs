namespace Cinderclimb;

/// <summary>How a block settles into its place, draws back before it goes, and leaves.</summary>
public readonly record struct SlideEasings(Easing Settling, Easing DrawingBack, Easing Leaving)
{
    public static SlideEasings Usual => new(Easing.easeIn, Easing.easeOut, Easing.linear);
    public static SlideEasings Even => new(Easing.linear, Easing.linear, Easing.linear);
}

namespace Cinderclimb;

/// <summary>Which of the screen's scale factors apply to x and to y.</summary>
public enum SizeFactor
{
    One, MaxFactor, MinFactor, TwoFactor, HeightFactor, WidthFactor, MirrorTwoFactor, OnlyWidhtFactor, OnlyHeightFactor,
}

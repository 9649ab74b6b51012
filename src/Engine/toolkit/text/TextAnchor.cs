namespace Cinderclimb.Engine;

/// <summary>Which point of a block of text lies on its object's origin.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

namespace Cinderclimb;

public enum BannerType { Bottom, Top }

public enum PatchAdType { Center, Bottom, Custom }

/// <summary>The point of an advert that its position refers to, row by row from the top left.</summary>
public enum PivotType
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottomCenter, BottomRight,
}

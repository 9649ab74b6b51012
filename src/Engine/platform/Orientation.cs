namespace Cinderclimb.Engine;

/// <summary>Which way up a device or its picture is.</summary>
[Flags]
public enum Orientation
{
    Unknown = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
    FaceUp = 16,
    FaceDown = 32,
}

namespace Cinderclimb;

/// <summary>The sizes of a splash image on some phones and tablets, in pixels.</summary>
public static class SplashScreenDimensions
{
    public static Size iPhone4S => new(640, 960);
    public static Size iPhone5S => new(640, 1136);
    public static Size iPhone6S => new(750, 1334);
    public static Size iPhone6SPlus => new(1080, 1920);
    public static Size iPhone6SPlusAlt => new(1242, 2208);
    public static Size iPhoneX => new(1125, 2436);
    public static Size iPad => new(768, 1024);
    public static Size iPadRetina => new(1536, 2048);
}

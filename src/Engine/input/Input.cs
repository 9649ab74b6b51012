namespace Cinderclimb.Engine;

/// <summary>This frame's input. A flick shorter than a frame comes as its beginning, move and end in one list.</summary>
public static partial class Input
{
    static bool backPressed;
    static float wheel;

    internal static List<Touch> RawTouches => field ??= [];

    public static bool MultiTouch { get; set; } = true;

    /// <summary>
    /// While this component runs it has all input to itself, through <see cref="Gui"/>, and the game gets none.
    /// </summary>
    public static Component? Modal { get; set; }

    public static IReadOnlyList<Touch> Touches => IsModal ? Array.Empty<Touch>() : RawTouches;

    /// <summary>The back key went down.</summary>
    public static bool BackPressed => backPressed && !IsModal;

    /// <summary>The back key, as the <see cref="Modal"/> component sees it.</summary>
    public static bool ModalBackPressed => backPressed;

    /// <summary>A phone's home key went down.</summary>
    public static bool HomePressed { get; private set; }

    /// <summary>Notches turned away from the player.</summary>
    public static float Wheel => IsModal ? 0 : wheel;

    /// <summary>Where the mouse or the last finger was.</summary>
    public static Vector2 PointerPosition { get; private set; }

    static bool IsModal => Modal is { IsRunning: true };
}

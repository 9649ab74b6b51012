namespace Cinderclimb;

/// <summary>A kind of button: its frame in ui/frames, the colour of its caption or icon, and its usual height.</summary>
public sealed record ButtonStyle(string Frame, Color Ink, float Height)
{
    public static readonly ButtonStyle Plain = new("button", Palette.Text, 18);

    /// <summary>For the one main action of a screen.</summary>
    public static readonly ButtonStyle Main = new("button-main", Palette.Night, 22);

    public static readonly ButtonStyle Video = new("button-video", Palette.Text, 18);
}

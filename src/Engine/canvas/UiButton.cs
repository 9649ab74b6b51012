namespace Cinderclimb.Engine;

/// <summary>Turns presses on its element's graphics, or its children's, into events.</summary>
public sealed class UiButton : UiComponent
{
    public enum Looks { Normal, Pressed, Disabled }

    static readonly Color PressedTint = new(0.7f, 0.7f, 0.7f), DisabledTint = new(0.45f, 0.45f, 0.45f);

    /// <summary>The pointer went down on the button.</summary>
    public Action? Pressed { get; set; }

    /// <summary>The press is over: the pointer came up anywhere, began a drag, or input was switched off.</summary>
    public Action? Released { get; set; }

    /// <summary>The pointer came up on the button that it went down on.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Shows a look; without it the button and its children are dimmed when pressed or disabled.</summary>
    public Action<Looks>? ShowLook { get; set; }

    public bool Interactable { get; set { field = value; Refresh(); } } = true;

    public Looks Look => !Interactable ? Looks.Disabled : IsHeld ? Looks.Pressed : Looks.Normal;

    internal bool IsHeld { get; set { field = value; Refresh(); } }

    /// <summary>The tint of a button that has no looks of its own.</summary>
    public static Color TintOf(Looks look) => look switch
    {
        Looks.Pressed => PressedTint,
        Looks.Disabled => DisabledTint,
        _ => Color.White,
    };

    protected override void OnEnabled() => IsHeld = false;

    void Refresh()
    {
        if (!IsRunning) return;
        if (ShowLook != null) ShowLook(Look);
        else Element.Tint = TintOf(Look);
    }
}

namespace Cinderclimb;

/// <summary>A button whose face holds two icons, of which one shows whether something is on.</summary>
public sealed class IconSwitch : UiComponent
{
    const float OffOpacity = 0.55f;

    public bool IsOn
    {
        get => Face.Child(0).Active;
        set
        {
            Face.Child(0).Active = value;
            Face.Child(1).Active = !value;
            Element.FindBelow<TextFieldNew>()?.color = Color.White.WithAlpha(value ? 1 : OffOpacity);
        }
    }

    UiRect Face => Element.Child(0);

    /// <summary>With a key the switch has a caption, and is named after it; otherwise it is named after its first icon.</summary>
    public static IconSwitch AddTo(UiRect parent, string onIcon, string offIcon, float width, Action clicked, string? key = null)
    {
        var button = key == null
            ? parent.IconButton($"ui/icons/{onIcon}", clicked)
            : parent.Button(key, width, ButtonStyle.Plain, clicked).WithIcon($"ui/icons/{onIcon}");
        var off = button.Sized(width, 20).Child(0).Picture($"ui/icons/{offIcon}").Element;
        off.SiblingIndex = 1;
        off.Active = false;
        return button.Add<IconSwitch>();
    }

    public static IconSwitch ForMusic(UiRect parent, float width, Action clicked) =>
        AddTo(parent, "music-on", "music-off", width, clicked, "str.settings.music");

    public static IconSwitch ForSound(UiRect parent, float width, Action clicked) =>
        AddTo(parent, "sound-on", "sound-off", width, clicked, "str.settings.sound");
}

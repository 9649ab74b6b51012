namespace Cinderclimb;

// A button's element carries its image and its UiButton. Its first child is a row, the face, which holds the caption or icon.
public static partial class Ui
{
    const float CaptionMargin = 4, IconButtonWidth = 22, IconButtonHeight = 20, BareIconMargin = 5;

    /// <summary>A framed button with a caption; without a key the caption is left for code to fill.</summary>
    public static UiRect Button(this UiRect parent, string? key, float width, ButtonStyle style, Action clicked,
        float? height = null)
    {
        var button = parent.Framed(key ?? "button", width, height ?? style.Height, style, clicked);
        button.Child(0).Label(key, Color.White, maxWidth: width - 2 * CaptionMargin);
        return button;
    }

    /// <summary>A framed button with a white icon.</summary>
    public static UiRect IconButton(this UiRect parent, string icon, Action clicked, ButtonStyle? style = null)
    {
        var button = parent.Framed(NameOf(icon), IconButtonWidth, IconButtonHeight, style ?? ButtonStyle.Plain, clicked);
        button.Child(0).Picture(icon);
        return button;
    }

    /// <summary>An icon with no frame, easier to hit than it looks.</summary>
    public static UiRect BareButton(this UiRect parent, string icon, Action clicked, Color? tint = null)
    {
        var image = parent.Picture(icon, tint ?? Palette.Quiet);
        image.PointerMargin = BareIconMargin;
        return image.Element.Clickable(clicked);
    }

    /// <summary>Makes a button of any element with an image.</summary>
    public static UiRect Clickable(this UiRect element, Action clicked)
    {
        element.Get<UiImage>().TakesPointer = true;
        element.Add(new UiButton { Clicked = clicked });
        return element;
    }

    /// <summary>Puts a white icon before a button's caption.</summary>
    public static UiRect WithIcon(this UiRect button, string icon)
    {
        var picture = button.Child(0).Picture(icon).Element;
        picture.SiblingIndex = 0;
        button.Caption().maxWidth -= picture.Width + button.Child(0).Get<UiRow>().Gap;
        return button;
    }

    /// <summary>Centres a framed button's icon and caption as a pair, this far apart.</summary>
    public static void LineUpFace(this UiRect button, float gap)
    {
        var face = button.Child(0).Get<UiRow>();
        face.Gap = gap;
        face.Arrange();
    }

    public static TextFieldNew Caption(this UiRect button) => button.FindBelow<TextFieldNew>()!;

    /// <summary>Switches a button on or off, for the eye and for the pointer.</summary>
    public static void SetPressable(this UiRect button, bool pressable) =>
        button.Get<UiButton>().Interactable = button.Get<UiImage>().TakesPointer = pressable;

    /// <summary>Binds the pointer-down of every button below the root that has none yet; the last line of a template.</summary>
    public static void OnAnyButtonDown(this UiRect root, Action pressed)
    {
        foreach (var element in root.Subtree())
            if (element.Find<UiButton>() is { } button) button.Pressed ??= pressed;
    }

    static UiRect Framed(this UiRect parent, string name, float width, float height, ButtonStyle style, Action clicked)
    {
        var button = parent.Frame(style.Frame, width, height).Clickable(clicked);
        button.Row(gap: 3);
        button.Name = name;
        button.SetStyle(style);
        return button;
    }

    /// <summary>Gives a framed button another frame and ink; it keeps its size.</summary>
    public static void SetStyle(this UiRect button, ButtonStyle style)
    {
        var (face, image, behaviour) = (button.Child(0), button.Get<UiImage>(), button.Get<UiButton>());
        behaviour.ShowLook = look =>
        {
            bool off = look == UiButton.Looks.Disabled;
            image.Sprite = Assets.Sprite(off ? "ui/frames/button-off" : $"ui/frames/{style.Frame}");
            button.Tint = off ? Color.White : UiButton.TintOf(look);
            face.Tint = off ? Palette.Disabled : style.Ink;
            // The face stands clear of the frame's lip, and sinks onto it when pressed.
            face.Y = look == UiButton.Looks.Pressed ? 0 : 1;
        };
        behaviour.ShowLook(behaviour.Look);
    }
}

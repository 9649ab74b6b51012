namespace Cinderclimb;

// The words for a popup's template. Blocks have the panel's rectangle, so things can be hung on its edges.
public static partial class Ui
{
    /// <summary>Stretches a template's root over the canvas, and gives it a clear mask and a panel.</summary>
    public static PopupPresentation Popup(this UiRect root, float width, float height, string frame = "panel", float y = 0)
    {
        var mask = root.Stretch().Cover(Color.Black.WithAlpha(0)).Element;
        return new PopupPresentation(root, mask, root.Frame(frame, width, height).At(0, y));
    }

    public static UiRect RightBlock(this PopupPresentation popup) => popup.Slide(SlidingBlock.FromRight(popup.Block("right")));
    public static UiRect LeftBlock(this PopupPresentation popup) => popup.Slide(SlidingBlock.FromLeft(popup.Block("left")));

    /// <summary>Lets one more element come and go with the popup, and hands the element back.</summary>
    public static UiRect Slide(this PopupPresentation popup, SlidingBlock block)
    {
        popup.Blocks.Add(block);
        return block.Element;
    }

    /// <summary>The cross in a block's top right corner, below the heading.</summary>
    public static UiRect CloseButton(this UiRect block, Action clicked) =>
        block.BareButton("ui/icons/close", clicked).Anchor(1, 1).At(-12, -18);

    /// <summary>Gives every button below the root its click; the last line of a template.</summary>
    public static void WithButtonSounds(this UiRect root) => root.OnAnyButtonDown(PopupPresentation.BtnDown);

    /// <summary>A button that offers a rewarded video. It is named after its caption.</summary>
    public static VideoButton VideoButton(this UiRect parent, string key, float width, Action clicked, ButtonStyle? style = null,
        float? height = null, string icon = "video") =>
        parent.Button(key, width, style ?? ButtonStyle.Video, clicked, height).WithIcon($"ui/icons/{icon}")
            .Add(new VideoButton(key));

    public static UiRect Divider(this UiRect parent, float width) => parent.Frame("divider", width, 3);

    /// <summary>A whole popup that asks a question: a picture, two lines of text and two answers.</summary>
    public static PopupPresentation Question(this UiRect root, string headingKey, string picture, string textKey,
        (string Key, Action Clicked) main, (string Key, Action Clicked) other)
    {
        var popup = root.Popup(136, 140);
        var right = popup.RightBlock();
        right.Heading(headingKey, width: 120);
        right.Picture(picture).At(0, 35);
        right.Label(textKey, maxWidth: 120).At(0, 2);

        var left = popup.LeftBlock();
        left.Button(main.Key, 104, ButtonStyle.Main, main.Clicked).At(0, -27);
        left.Button(other.Key, 104, ButtonStyle.Plain, other.Clicked).At(0, -51);
        root.WithButtonSounds();
        return popup;
    }

    static UiRect Block(this PopupPresentation popup, string name) =>
        popup.Root.Group(name).Sized(popup.Background.Width, popup.Background.Height).At(0, popup.Background.Y);
}

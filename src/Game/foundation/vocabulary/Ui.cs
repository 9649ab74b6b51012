namespace Cinderclimb;

/// <summary>The words that interface templates are written in. Each adds a child at the middle of its parent.</summary>
public static partial class Ui
{
    const float LoopFrameRate = 10, EffectFrameRate = 20, LineSpacing = 2, RibbonHeight = 18, RibbonEnds = 16;

    /// <summary>An empty element that holds others.</summary>
    public static UiRect Group(this UiRect parent, string name) => new(name, parent);

    /// <summary>The element's animator, added on first use.</summary>
    public static Animator2d Animate(this SceneObject target) => target.Find<Animator2d>() ?? target.Add<Animator2d>();

    /// <summary>A sprite at its own size, with its pivot on the element's position.</summary>
    public static UiImage Picture(this UiRect parent, string sprite, Color? tint = null)
    {
        var picture = Assets.Sprite(sprite);
        var element = new UiRect(NameOf(sprite), parent) { SizeDelta = picture.Size, Pivot = picture.Pivot / picture.Size };
        return element.Add(new UiImage { Sprite = picture, Color = tint ?? Color.White });
    }

    /// <summary>A picture that runs through its frames by itself.</summary>
    public static UiImage Flipbook(this UiRect parent, string sprite, float framesPerSecond = LoopFrameRate, bool loops = true)
    {
        var image = parent.Picture(sprite);
        image.Owner.Add(new FrameAnimator { Playing = Animation.Of(Assets.Frames(sprite), framesPerSecond, loops) });
        return image;
    }

    /// <summary>Makes an element an effect that shows its frames once and then destroys itself.</summary>
    public static UiImage PlayOnce(this UiRect element, string sprite, float framesPerSecond = EffectFrameRate)
    {
        var image = element.Add(new UiImage { Mode = UiImage.Modes.Natural });
        var frames = Animation.Of(Assets.Frames(sprite), framesPerSecond, loops: false);
        element.Add(new FrameAnimator { Playing = frames with { Events = [(frames.Duration, element.Destroy)] } });
        return image;
    }

    /// <summary>One of the sliced drawings in ui/frames, at any size.</summary>
    public static UiRect Frame(this UiRect parent, string frame, float width, float height)
    {
        var element = parent.Group(frame).Sized(width, height);
        element.Add(new UiImage { Sprite = Assets.Sprite($"ui/frames/{frame}") });
        return element;
    }

    public static UiRect Panel(this UiRect parent, float width, float height) => parent.Frame("panel", width, height);

    /// <summary>A plain colour over the whole parent, which keeps presses from what lies beneath.</summary>
    public static UiImage Cover(this UiRect parent, Color color) =>
        parent.Group("cover").Stretch().Add(new UiImage { Color = color, TakesPointer = true });

    /// <summary>A label of a text key, or with none an empty one for code to fill. Its pivot is on its aligned side.</summary>
    public static TextFieldNew Label(this UiRect parent, string? key = null, Color? color = null, float maxWidth = 0,
        TextFontSize size = TextFontSize.Small, TextAligment align = TextAligment.Center)
    {
        var element = new UiRect(key ?? "label", parent) { Pivot = new Vector2((int)align / 2f, 0.5f) };
        var text = element.Group("text");
        text.Add<TextFieldListener>();
        return element.Add(new TextFieldNew(text.Add<UiText>(), key)
        {
            _color = color ?? Palette.Text,
            maxWidth = maxWidth,
            fontSize = size,
            aligment = align,
            lineSpacing = LineSpacing,
        });
    }

    /// <summary>A label on a ribbon, across the top edge of its parent. The label's parent is the ribbon.</summary>
    public static TextFieldNew Heading(this UiRect parent, string? key, float width = 104) =>
        parent.Frame("ribbon", width, RibbonHeight).Anchor(0.5f, 1).At(0, -2).Label(key, maxWidth: width - RibbonEnds).At(0, 1);

    /// <summary>An element that keeps its active children side by side, and takes their joint width.</summary>
    public static UiRect Row(this UiRect parent, float gap = 2) => parent.Group("row").Add(new UiRow { Gap = gap }).Element;

    /// <summary>
    /// A clipped view onto an empty content, which hangs from the view's top, or from its left when horizontal.
    /// </summary>
    public static ScrollView Scroll(this UiRect parent, float width, float height, bool horizontal = false)
    {
        var view = parent.Group("scroll").Sized(width, height);
        view.Add(new UiImage { Color = Color.Clear, TakesPointer = true });
        view.Add<UiClip>();
        var start = horizontal ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1);
        var content = new UiRect("content", view) { Pivot = start }.Anchor(start.X, start.Y).Sized(width, height);
        return view.Add(new ScrollView { Content = content, Horizontal = horizontal });
    }

    /// <summary>Places a component's element and hands the component back.</summary>
    public static T At<T>(this T component, float x, float y) where T : UiComponent
    {
        component.Element.At(x, y);
        return component;
    }

    static string NameOf(string sprite) => sprite[(sprite.LastIndexOf('/') + 1)..];
}

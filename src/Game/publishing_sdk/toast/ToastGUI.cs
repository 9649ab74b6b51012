namespace Cinderclimb;

/// <summary>A short text on a band across the middle of the screen. A new one replaces the last at once.</summary>
public sealed class ToastGUI : Component
{
    const string BackgroundName = "QuxelDevTool/QUXEL_DEV_TOAST_BACKGROUND";

    /// <summary>Over all other immediate-mode drawing.</summary>
    const int Depth = 30000;

    // In screen pixels.
    const float NarrowestPanel = 600, WidestPanel = 1920, PanelPadding = 44, LabelInset = 2;

    /// <summary>The panel's share of the screen's width, and the text's of the panel's.</summary>
    const float Share = 0.8f;

    static readonly int[] FontSizeOptions = [118, 102, 96, 80, 64, 48, 32, 24];
    static readonly Lock _lock = new();
    static ToastGUI? _instance;

    Sprite? TextureBg;
    RichText label = new("");

    public static ToastGUI Instance
    {
        get
        {
            lock (_lock) return _instance ??= new SceneObject("QUXEL_TOAST_GUI") { Persistent = true }.Add<ToastGUI>();
        }
    }

    public int PopUpID { get; private set; }
    public string TxtContent { get; private set; } = "";
    public bool IsPlaying { get; private set; }
    public float PlayingTime { get; private set; }
    public float Duration { get; private set; }
    public Rect RectBg { get; private set; }
    public Rect RectLabel { get; private set; }
    public TextStyle LabelStyle { get; private set; }

    /// <summary>Reading <see cref="Instance"/> is all the building there is.</summary>
    public void Build() { }

    /// <param name="text">May hold the tags of <see cref="RichText"/>.</param>
    /// <param name="duration">Real seconds.</param>
    /// <returns>The toast's number, from 1.</returns>
    public int ShowToast(string text, float duration)
    {
        (TxtContent, label) = (text, new RichText(text));
        LayOut();
        (IsPlaying, PlayingTime, Duration) = (true, 0, duration);
        return ++PopUpID;
    }

    protected override void OnCreated() => TextureBg = Assets.HasSprite(BackgroundName) ? Assets.Sprite(BackgroundName) : null;

    protected override void OnFrame()
    {
        if (!IsPlaying) return;
        PlayingTime += Clock.UnscaledDeltaTime;
        IsPlaying = PlayingTime <= Duration;
    }

    protected override void OnGui()
    {
        if (!IsPlaying) return;
        int depthBefore = Gui.Depth;
        Gui.Depth = Depth;
        if (TextureBg != null) Gui.Image(RectBg, TextureBg, Color.White);
        Gui.Label(RectLabel, label, LabelStyle, Color.White);
        Gui.Depth = depthBefore;
    }

    void LayOut()
    {
        float panelWidth = Math.Clamp(Screen.Width * Share, NarrowestPanel, WidestPanel);
        // A desktop window can be narrower than the room on the narrowest panel.
        float room = MathF.Min(Share * panelWidth, Screen.Width);
        var textSize = Vector2.Zero;
        foreach (int size in FontSizeOptions)
        {
            LabelStyle = new TextStyle(size);
            textSize = label.Measure(Font.Default, LabelStyle) + new Vector2(2 * LabelInset);
            if (textSize.X < room) break;
        }
        RectBg = Rect.Around(Screen.Size / 2, new Vector2(panelWidth, textSize.Y + PanelPadding));
        RectLabel = Rect.Around(RectBg.Center, textSize);
    }
}

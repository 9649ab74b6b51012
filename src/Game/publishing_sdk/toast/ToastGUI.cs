using System.Text.RegularExpressions;

namespace Cinderclimb;

/// <summary>A short text on a band across the middle of the screen. A new one replaces the last at once.</summary>
public sealed partial class ToastGUI : Component
{
    const string BackgroundName = "QuxelDevTool/QUXEL_DEV_TOAST_BACKGROUND";

    // In screen pixels.
    const float NarrowestPanel = 600, WidestPanel = 1920, PanelPadding = 44, LabelInset = 2;

    /// <summary>The panel's share of the screen's width, and the text's of the panel's.</summary>
    const float Share = 0.8f;

    static readonly int[] FontSizeOptions = [118, 102, 96, 80, 64, 48, 32, 24];
    static readonly Lock _lock = new();
    static ToastGUI? _instance;

    Sprite? TextureBg;
    string plainText = "";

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

    [GeneratedRegex("</?(b|i|color|size)(=[^>]*)?>")]
    private static partial Regex Markup { get; }

    /// <summary>Reading <see cref="Instance"/> is all the building there is.</summary>
    public void Build() { }

    /// <param name="duration">Real seconds.</param>
    /// <returns>The toast's number, from 1.</returns>
    public int ShowToast(string text, float duration)
    {
        // The pixel font has one weight, so markup is understood and left out.
        (TxtContent, plainText) = (text, Markup.Replace(text, ""));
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
        if (TextureBg != null) Gui.Image(RectBg, TextureBg, Color.White);
        Gui.Label(RectLabel, plainText, LabelStyle, Color.White);
    }

    void LayOut()
    {
        float panelWidth = Math.Clamp(Screen.Width * Share, NarrowestPanel, WidestPanel);
        // A desktop window can be narrower than the narrowest panel.
        float room = Share * MathF.Min(panelWidth, Screen.Width);
        var textSize = Vector2.Zero;
        foreach (int size in FontSizeOptions)
        {
            LabelStyle = new TextStyle(size);
            textSize = Font.Default.Measure(plainText, LabelStyle) + new Vector2(2 * LabelInset);
            if (textSize.X < room) break;
        }
        RectBg = Rect.Around(Screen.Size / 2, new Vector2(panelWidth, textSize.Y + PanelPadding));
        RectLabel = Rect.Around(RectBg.Center, textSize);
    }
}

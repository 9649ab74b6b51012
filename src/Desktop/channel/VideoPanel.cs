namespace Cinderclimb.Desktop;

/// <summary>
/// The desktop's rewarded video: a countdown that can be closed early. The game is frozen and its input locked meanwhile,
/// so the panel keeps real time and reads the pointer itself.
/// </summary>
sealed partial class VideoPanel(Action<bool> ended) : Component
{
    public const int Seconds = 5;

    const float FrameRate = 10, CloseMargin = 5;

    /// <summary>The film is one slow look up the volcano, between these heights of its picture.</summary>
    const float PanFrom = -30, PanTo = 36;

    UiImage eruption = null!;
    TextFieldNew countdown = null!;
    UiRect film = null!, progress = null!;
    float elapsed;
    int secondsShown;

    public UiRect CloseIcon { get; private set; } = null!;

    bool IsCloseHovered => CloseArea.Contains(Input.PointerPosition with { Y = Screen.Height - Input.PointerPosition.Y });

    /// <summary>In screen pixels from the top left.</summary>
    Rect CloseArea
    {
        get
        {
            var bounds = CloseIcon.WorldBounds.Grow(CloseMargin * Canvas.Scale);
            var area = Rect.Between(Canvas.ToScreen(bounds.Min), Canvas.ToScreen(bounds.Max));
            return area with { Y = Screen.Height - area.Max.Y };
        }
    }

    protected override void OnEnabled()
    {
        Input.Modal = this;
        Show();
    }

    protected override void OnFrame()
    {
        elapsed += Clock.UnscaledDeltaTime;
        bool watched = elapsed >= Seconds;
        if (!watched && !Input.ModalBackPressed && !Gui.Clicked(CloseArea))
        {
            Show();
            return;
        }
        // It stays modal to the end of the frame, so the key that closes it reaches no popup beneath.
        Owner.Destroy();
        ended(watched);
    }

    void Show()
    {
        var frames = Assets.Frames(Eruption);
        eruption.Sprite = frames[(int)(elapsed * FrameRate) % frames.Count];
        film.Y = -float.Lerp(PanFrom, PanTo, MathF.Sin(elapsed / Seconds * MathF.PI / 2));
        progress.Sized(MathF.Ceiling(ProgressWidth * elapsed / Seconds), progress.Height);
        CloseIcon.Tint = IsCloseHovered ? Palette.Text : Palette.Quiet;

        int secondsLeft = Seconds - (int)elapsed;
        if (secondsLeft != secondsShown) countdown.SetParams(secondsShown = secondsLeft);
    }
}

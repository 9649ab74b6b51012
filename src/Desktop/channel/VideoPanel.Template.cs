namespace Cinderclimb.Desktop;

sealed partial class VideoPanel
{
    const string Eruption = "ui/title/eruption";
    const float ContentWidth = 124, ProgressWidth = ContentWidth - 4;

    /// <summary>Canvas units that cover a window of any shape.</summary>
    const float Everywhere = 4000;

    /// <summary>Opens a panel on a canvas of its own, over all others.</summary>
    /// <param name="ended">Told whether the video was watched to its end.</param>
    public static VideoPanel Open(Action<bool> ended) =>
        Template.Ui(nameof(VideoPanel), root => root.Add(new VideoPanel(ended)).Build(root)).Instantiate().Get<VideoPanel>();

    void Build(UiRect root)
    {
        root.Persistent = true;
        root.Sized(Everywhere, Everywhere).Add<Canvas>();
        root.Cover(Color.Black.WithAlpha(0.92f));

        var panel = root.Panel(144, 176);
        panel.Heading("str.video.title", width: 96);
        CloseIcon = panel.Picture("ui/icons/close").Element.Anchor(1, 1).At(-12, -16);

        var screen = panel.Frame("inset", ContentWidth, 92).At(0, 16).Group("screen").Sized(ProgressWidth, 88);
        screen.Add<UiClip>();
        film = screen.Group("film");
        film.Picture("ui/title/sky");
        eruption = film.Picture(Eruption);
        film.Picture("ui/title/volcano");

        progress = panel.Frame("bar", ContentWidth, 10).At(0, -39).Frame("bar-fill", 0, 6).Anchor(0, 0.5f).At(2, 0);
        (progress.Pivot, progress.Tint) = (new Vector2(0, 0.5f), Palette.Glacier);
        countdown = panel.Label("str.video.countdown", Palette.Glacier, ContentWidth).At(0, -55);
        panel.Label("str.video.closeHint", Palette.Quiet, ContentWidth).At(0, -71);
    }
}

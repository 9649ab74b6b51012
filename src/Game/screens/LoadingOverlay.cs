namespace Cinderclimb;

/// <summary>A spinner over the darkened screen, for while the player has to wait.</summary>
public static class LoadingOverlay
{
    public static readonly Template Template = Template.Ui("LoadingOverlay", root =>
    {
        root.Stretch().Cover(Color.Black.WithAlpha(0.85f));
        root.Flipbook("ui/effects/spinner").At(0, 10);
        root.Label("str.loading", Palette.Quiet).At(0, -10);
    });
}

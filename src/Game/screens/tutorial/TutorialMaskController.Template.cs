namespace Cinderclimb;

public sealed partial class TutorialMaskController
{
    /// <summary>Adds a hidden overlay over the whole of a screen's or popup's root.</summary>
    public static TutorialMaskController AddTo(UiRect root)
    {
        var overlay = root.Cover(Color.Black.WithAlpha(0)).Element;
        overlay.Name = "tutorial mask";
        overlay.Active = false;
        return overlay.Add(new TutorialMaskController
        {
            imgAnimation = overlay.Flipbook("ui/tutorial/ripple", framesPerSecond: 5).Element,
            imgHand = overlay.Flipbook("ui/tutorial/hand-point").Element,
        });
    }
}

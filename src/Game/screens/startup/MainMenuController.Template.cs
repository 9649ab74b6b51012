/*
 * Builds the title screen from back to front and hands its parts to the controller. Logo and Hint
 * each store an animation under AnimateTrigger, which the controller sets off when their turn
 * comes. The tap handler is attached last, since it needs the finished controller.
 */
namespace Cinderclimb;

public sealed partial class MainMenuController
{
    // The volcano's door is at the middle of the screen, so the zoom ends in its darkness.
    public static readonly Template Template = Template.Ui("Title", root =>
    {
        root.Picture("ui/title/sky");
        var cloudsNode = root.Group("clouds").At(0, 20);
        root.Flipbook("ui/title/eruption");
        root.Picture("ui/title/volcano");

        var cover = root.Cover(Color.Black).Element.Stretch(margin: -30);
        // The initialiser runs from top to bottom and its calls add elements to the root, so its
        // order is also the layering: the logo and hint come above the black cover, and the tap
        // area above them.
        var title = root.Add(new MainMenuController
        {
            cloudsNode = cloudsNode,
            cloudsTemplates = [Cloud("cloud-1"), Cloud("cloud-2"), Cloud("cloud-3")],
            mask = cover.Add(new ScreenMaskController { maskAnimation = cover.Flipbook("ui/title/eruption").Element }),
            logo = Logo(root),
            tapToPlay = Hint(root),
            btnTap = root.Cover(Color.Clear).Element,
            bgMusic = Assets.Clip("music/title"),
        });
        title.btnTap.Clickable(title.OpenScoreScreen).Name = "title";
    });

    static Template Cloud(string name) => Template.Ui(name, root => root.Picture($"ui/title/{name}"));

    /// <summary>The logo leaps out of the crater, a little too high, and then burns on.</summary>
    static UiRect Logo(UiRect root)
    {
        const float CraterY = 40, RestingY = 91, Overshoot = 1.7f;
        var logo = root.Flipbook("ui/title/logo").Element.At(0, RestingY);
        logo.Add(new AudioClipsList { audioClips = [Assets.Clip("ui/logo")] });
        var animator = logo.Get<FrameAnimator>();
        // The copy keeps the flipbook's own settings but plays once with the leap added, then
        // hands over to the looping animation it was copied from.
        animator.Triggers[AnimateTrigger] = animator.Playing! with
        {
            Loops = false,
            Next = animator.Playing,
            Apply = progress =>
            {
                // The leap runs from 0 to 1 and overshoots on the way. At progress 0 the logo has
                // no size and Y is 40; at 0.5 the leap is 1.0875 and Y about 95.5; at 1 it rests
                // at 91.
                float rest = 1 - progress, leap = 1 + rest * rest * (Overshoot - (Overshoot + 1) * rest);
                logo.LocalScale = new Vector2(leap);
                logo.Y = CraterY + (RestingY - CraterY) * leap;
            },
        };
        return logo;
    }

    static UiRect Hint(UiRect root)
    {
        var hint = root.Label("str.title.tapToPlay", maxWidth: 110).At(0, -124).Element;
        // Opacity starts at 0.2 and would peak at 1.4, so the clamp holds the text fully opaque
        // for roughly the middle half of each loop.
        hint.Add<FrameAnimator>().Triggers[AnimateTrigger] = new Animation
        {
            Duration = 1.2f,
            Loops = true,
            Apply = progress => hint.Tint = Color.White.WithAlpha(Numbers.Clamp01(0.2f + 1.2f * MathF.Sin(progress * MathF.PI))),
        };
        return hint;
    }
}

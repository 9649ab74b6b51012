/*
 * Builds a stage button and connects its press events to the map marker. The new controller gets
 * its parts through required properties; the map fills in the stage's number, stars and lock
 * afterwards.
 */
namespace Cinderclimb;

public sealed partial class ButtonArcadeLevelController
{
    static readonly Template unlockEffectTemplate =
        Template.Ui("unlock", root => root.PlayOnce("ui/effects/unlock").Color = Palette.Text);

    public static readonly Template Template = Template.Ui("stage", root =>
    {
        // ShowLock recolours this image to show whether the stage is locked.
        var node = root.Add(new UiImage { Sprite = Assets.Sprite("ui/map/node") });
        root.SizeDelta = node.Sprite!.Size;
        var stage = root.Add(new ButtonArcadeLevelController
        {
            label = root.Label().At(0, 6),
            stars = [Star(-8), Star(0), Star(8)],
            icon = root.Picture("ui/icons/lock", Palette.Dusk).Element,
            allDotIndicatorBg = root.Picture("ui/map/prize").At(13, 13).Element,
        });

        var button = root.Clickable(stage.BtnClick).Get<UiButton>();
        button.Pressed = () => stage.BtnPointerDown(click: true);
        button.Released = () => stage.BtnPointerUp(click: true);
        // Look changes pass click: false, so they move the marker without a sound and without
        // touching pointerDown. Sliding back onto a held button presses the marker again, as
        // pointerDown is still set.
        button.ShowLook = look =>
        {
            bool pressed = look == UiButton.Looks.Pressed;
            root.Tint = pressed ? UiButton.TintOf(look) : Color.White;
            if (pressed) stage.BtnPointerDown(click: false);
            else stage.BtnPointerUp(click: false);
        };

        UiImage Star(float x) => root.Picture("ui/map/star").At(x, -4);
    });
}

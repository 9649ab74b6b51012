namespace Cinderclimb;

public static partial class Ui
{
    const float RaysTurnTime = 24;

    /// <summary>The rays that turn slowly behind a prize.</summary>
    public static UiImage Rays(this UiRect parent)
    {
        var rays = parent.Picture("ui/prizes/rays", Palette.Twilight);
        rays.Owner.Add(new FrameAnimator
        {
            Playing = new() { Duration = RaysTurnTime, Loops = true, Apply = turn => rays.Owner.LocalAngle = -360 * turn },
        });
        return rays;
    }

    /// <summary>Shows a number of things, in the form that the language has for that number.</summary>
    public static void ShowCount(this TextFieldNew label, string keyPrefix, int count) =>
        label.Show(DataManager.Instance.GetKeyWithPrefixForNumber(keyPrefix, count), count);
}

/*
 * Plays the frames of the falling star once, starting as soon as the star awakes, and needs no
 * further calls from the popup that places it.
 */
namespace Cinderclimb;

/// <summary>An earned star: it drops into its place and stays there.</summary>
public sealed class StageStarController : GameSuperObject
{
    public static readonly Template Template = Template.Ui("StageStar", root => root.Add(new StageStarController
    {
        image = root.Add(new UiImage { Mode = UiImage.Modes.Natural }),
        sprites = Assets.Frames("ui/prizes/star-drop"),
    }));

    public float animationRate = 20;

    public required UiImage image { get; init; }
    public required IReadOnlyList<Sprite> sprites { get; init; }

    protected override void OnAwake() => StartRoutine(Drop());

    IEnumerator<Wait> Drop()
    {
        foreach (var sprite in sprites)
        {
            image.Sprite = sprite;
            // At a rate of 20 a frame lasts 0.05 s. Nothing clears the image after the loop, so
            // the last frame remains as the resting star.
            yield return Wait.Seconds(1 / animationRate);
        }
    }
}

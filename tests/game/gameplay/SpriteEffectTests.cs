/*
 * Samples one sprite effect on a pooled maze object and on a canvas image, and checks that both
 * show the same course.
 */
namespace Cinderclimb.Tests;

public class SpriteEffectTests
{
    /// <summary>Three frames, at ten a second.</summary>
    static SpriteEffect Effect(bool looped, float lifeTime) => new()
    {
        sprites = WorldVocabulary.Art("pickups/tramplin"),
        animationRate = 10,
        looped = looped,
        destroyTimeAfterStart = lifeTime,
    };

    /// <summary>
    /// A life time of 0 sets no limit. Unlooped frames that end before the life time leave the
    /// sprite hidden until it is over, as in "012--x".
    /// </summary>
    [Theory]
    [InlineData(false, 0, "012xxx")]
    [InlineData(false, 0.5f, "012--x")]
    [InlineData(true, 0.5f, "01201x")]
    [InlineData(true, 0, "012012")]
    public void An_effect_ends_with_its_frames_or_its_life_time_in_maze_and_canvas(bool looped, float lifeTime, string seen)
    {
        var run = MazeRun.Play("#@#");
        var pooled = new Template("effect", root =>
        {
            root.Add<SpriteRenderer>();
            root.Add(Effect(looped, lifeTime));
        }).Play(run.Controller.Owner);
        var image = new UiRect("image", null).Add<UiImage>();
        image.Owner.Add(Effect(looped, lifeTime));
        string inMaze = "", onCanvas = "";

        // Samples fall at 0.05, 0.15 and so on, in the middle of each 0.1 second frame, so
        // rounding cannot shift them.
        for (run.Wait(0.05); inMaze.Length < seen.Length; run.Wait(0.1))
        {
            inMaze += Look(pooled.removed, pooled.Renderer.Enabled, pooled.Renderer.Sprite);
            onCanvas += Look(image.IsDestroyed, image.Enabled, image.Sprite);
        }

        Assert.Equal((seen, seen), (inMaze, onCanvas));

        // A digit is the frame on show, '-' is hidden and 'x' is gone.
        string Look(bool gone, bool shown, Sprite? sprite) =>
            gone ? "x" : shown ? $"{pooled.sprites.ToList().IndexOf(sprite!)}" : "-";
    }
}

/*
 * Moves and resizes a UiRect through an Animator2d while a simulated game runs in frames of a
 * sixteenth of a second. The finish coroutine writes "done" into the shared story list, where the
 * first test also notes positions, so one string shows both the path and the moment of finishing.
 */
namespace Cinderclimb.Tests;

public class AnimatorTests
{
    /// <summary>
    /// A quarter of a second is exactly four such frames, and the fraction has no rounding error in
    /// binary.
    /// </summary>
    const double Sixteenth = 1 / 16.0;

    readonly Simulator game = Simulator.Start().Step(1, Sixteenth);
    readonly List<string> story = [];

    [Theory]
    [InlineData(0.25f, Ease.Linear, Graph.Pow, "40 80 120 160 done")]
    [InlineData(0.25f, Ease.EaseIn, Graph.Pow, "10 40 90 160 done")]
    [InlineData(0.25f, Ease.EaseOut, Graph.Sqrt, "80 113 139 160 done")]
    [InlineData(0.25f, Ease.EaseInOut, Graph.Circle, "11 80 149 160 done")]
    [InlineData(0, Ease.Linear, Graph.Pow, "160 done")]
    [InlineData(-1, Ease.Linear, Graph.Pow, "done")]
    public void AMoveBeginsInTheCallAndFinishesAFrameAfterItArrives(float time, Ease ease, Graph graph, string expected)
    {
        var element = new UiRect("element");
        element.Add<Animator2d>().MoveTo(new Vector2(160, 0), time, new Easing(ease, graph), Finish());
        // Positions are noted before the step, so the first, 160 / 4 = 40 when linear, was reached
        // inside the MoveTo call. With time -1 "done" is there before the loop starts, so no
        // position is noted.
        for (; !story.Contains("done") && story.Count < 9; game.Step(1, Sixteenth)) story.Add($"{MathF.Round(element.X)}");

        Assert.Equal(expected, string.Join(' ', story));
    }

    [Fact]
    public void AStoppedAnimationStaysWhereItIsAndNeverFinishes()
    {
        var element = new UiRect("element");
        var animator = element.Add<Animator2d>();
        int move = animator.MoveBy(new Vector2(160, 0), 1, Easing.linear, Finish());
        animator.ResizeBy(new Size(160, 0), 1, Easing.linear, Finish());
        animator.StopAnimation(move);
        game.Step(3, Sixteenth);
        animator.StopAllAnimations();
        game.Step(20, Sixteenth);

        // The move stopped after the sixteenth made in the call, 160 / 16 = 10; the resize had
        // three frames more, 4 * 10 = 40.
        Assert.Equal((10, 40), (element.X, element.Width));
        Assert.Empty(story);
    }

    IEnumerator<Wait> Finish()
    {
        story.Add("done");
        yield break;
    }
}

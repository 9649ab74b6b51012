/*
 * Steps through the tutorial on a small ring-shaped maze and checks which hands point the way,
 * which input is accepted and which stage the model reaches. The callback given to `Play` or
 * `Enter` sets the model's tutorial fields, so a test can begin right at the shield lesson.
 * `HandsShown` turns the visible hands into indices for comparison.
 */
using static Cinderclimb.Harness.MazeRun;
using static Cinderclimb.SDirection;

namespace Cinderclimb.Tests;

public class LessonTests
{
    /// <summary>
    /// Right, Up, Left and Down lead once around the ring, from corner to corner and back to the
    /// start.
    /// </summary>
    static readonly string[] Ring =
    [
        "######",
        "#    #",
        "# ## #",
        "#@   #",
        "######",
    ];

    [Theory]
    [InlineData(false, TutorialStage.Roulette)]
    [InlineData(true, TutorialStage.Complete)]
    public void TheControlsAreTaughtOneSwipeAtATime(bool replay, TutorialStage stageAfter)
    {
        var setup = new Setup { Saved = new() { TutorialComplete = replay, Shields = 1 } };
        var run = Play(setup, Bake.Maze.Drawn(Ring), model => model.showTutorial = replay);
        SDirection[] lesson = [Right, Up, Left, Down];
        foreach (var taught in lesson)
        {
            var before = run.UntilPlayable().PlayerCell;
            Assert.Equal([Array.IndexOf(lesson, taught)], HandsShown(run));
            // In each corner one of the three untaught directions is open too, so a wrong swipe
            // that got through would change the cell.
            Assert.Equal(before, run.Dash([.. lesson.Except([taught])]).PlayerCell);
            Assert.False(run.Controller.lavaActive);
            Assert.NotEqual(before, run.Dash(taught).PlayerCell);
            Assert.Empty(HandsShown(run));
        }

        // The saved shield must stay unused here, although the double tap would raise it in the
        // shield lesson.
        run.Wait(0.35).Game.DoubleTap();
        Assert.False(run.Hud.tutorialTransform.Active || run.Hud.btnPause.Active || run.HasShield);
        Assert.Equal(stageAfter, run.Model.tutorialStage);
        Assert.True(run.Swipe(Up).Controller.lavaActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheShieldLessonWaitsForAShield(bool byButton)
    {
        var run = Play(new Setup { Saved = new() { TutorialComplete = false } }, Bake.Maze.Drawn(Ring), model =>
            (model.tutorialStage, model.tutorShields) = (TutorialStage.UseShield, 1));
        Assert.Equal([4, 5], HandsShown(run));
        // Both directions are open from the start or the next corner, so only the waiting lesson
        // holds the player back.
        Assert.Equal(run.Start, run.Dash(Right, Up).PlayerCell);

        if (byButton) run.Game.Tap(run.Hud.btnShield);
        else run.Game.DoubleTap();
        Assert.Equal((true, 0, TutorialStage.ExitStage2), (run.HasShield, run.Model.tutorShields, run.Model.tutorialStage));
        Assert.Empty(HandsShown(run));
        Assert.Equal((4, 1), run.Dash(Right).PlayerCell);
    }

    [Fact]
    public void AShieldRaisedBeforeTheHandsCameLeavesNoneBehind()
    {
        var run = Enter(0, new Setup { Saved = new() { TutorialComplete = false } }, model =>
            (model.tutorialStage, model.tutorShields) = (TutorialStage.UseShield, 1));
        // The tap comes 0.4 seconds after the header; the further second gives late hands time to
        // appear.
        run.Game.Until(() => run.Hud.headerShown).Run(0.4).Tap(run.Hud.btnShield).Run(1);
        Assert.True(run.HasShield);
        Assert.Empty(HandsShown(run));
    }

    /// <summary>
    /// Hands 0 to 3 belong to the swipes Right, Up, Left and Down, and 4 and 5 to the shield.
    /// </summary>
    static int[] HandsShown(MazeRun run) => [.. Enumerable.Range(0, 6).Where(i => run.Hud.tutorialHands[i].ActiveInHierarchy)];
}

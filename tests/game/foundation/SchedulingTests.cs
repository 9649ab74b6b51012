/*
 * Checks scheduled methods, delayed calls, cached callbacks and object animations by stepping a
 * simulated game and recording, in the shared `frames` list, the frame numbers at which `Note`
 * runs. Steps last a sixteenth of a second, which floating point holds exactly, so the expected
 * frames can be worked out by hand. xUnit builds a new instance for each case, so game, target and
 * list start afresh.
 */
namespace Cinderclimb.Tests;

public class SchedulingTests
{
    const double Sixteenth = 1 / 16.0;

    readonly Simulator game = Simulator.Start();
    readonly SceneObject target;
    readonly List<long> frames = [];

    public SchedulingTests() => target = new SceneObject("target");

    [Fact]
    public void ARepeatingTaskCarriesItsRemainderAndCanBeRescheduledPausedAndDropped()
    {
        var scheduler = Scheduler.Instance;
        scheduler.ScheduleMethod(target, Note, 5);
        // Replaces the interval of 5 s. Counted in sixteenths, the time reaches 1, 2 (fires, keeps
        // 0.5), 1.5 (fires), 1, 2 (fires), 1.5 (fires): frames 2, 3, 5 and 6.
        scheduler.ScheduleMethod(target, Note, 1.5f / 16);
        game.Step(6, Sixteenth);
        scheduler.PauseAllMethodForTarget(target);
        game.Step(4, Sixteenth);
        scheduler.UnscheduleMethod(target, Note);
        scheduler.ScheduleMethod(target, Note);
        game.Step(2, Sixteenth);

        Assert.Equal([2, 3, 5, 6, 11, 12], frames);
    }

    [Fact]
    public void ADelayedCallFiresOnceUnlessItsTargetIsGone()
    {
        var doomed = new SceneObject("doomed");
        Scheduler.Instance.CallMethodWithDelay(target, Note, 0.25f);
        Scheduler.Instance.CallMethodWithDelay(doomed, Note, 0.125f);
        doomed.Destroy();
        game.Step(12, Sixteenth);

        Assert.Equal([4], frames);
    }

    [Fact]
    public void ACachedCallbackIsCalledOnceAndANamedMethodGoesBeforeAnAction()
    {
        var cache = new CallbackCache<long>();
        cache.AddCallback("key", frames.Add);
        cache.AddCallback("key", frames.Add);
        Assert.Equal((true, false), (cache.Call("key", 7), cache.Call("key", 8)));

        var script = target.Add<UiClip>();
        // With both a method name and an action set, the name wins: the script is removed and
        // `frames` gains nothing from `Note`.
        Assert.True(new InvokeData { script = script, method = nameof(script.Remove), toDo = Note }.Call());
        game.Step();
        Assert.False(script.IsAlive());
        Assert.Equal([7], frames);
    }

    [Theory]
    [InlineData(Ease.Linear, new[] { 25f, 50, 75, 100 })]
    [InlineData(Ease.EaseIn, new[] { 6.25f, 25, 56.25f, 100 })]
    [InlineData(Ease.EaseOut, new[] { 43.75f, 75, 93.75f, 100 })]
    [InlineData(Ease.EaseInOut, new[] { 12.5f, 50, 87.5f, 100 })]
    public void AMoveStartsAtOnceFollowsItsCurveAndFinishesAFrameAfterItsTarget(Ease ease, float[] way)
    {
        game.Step(1, Sixteenth);
        // The position is read before the next step, so the first sixteenth of the 0.25 s is
        // already covered: a quarter of the way, or 0.25² = 6.25 % with `EaseIn`.
        target.Animate().MoveTo(new Vector2(100, 0), 0.25f, new Easing(ease), Finish());
        foreach (float x in way)
        {
            Assert.Equal(x, target.LocalPosition.X, 1e-3f);
            game.Step(1, Sixteenth);
        }
        Assert.Equal([5], frames);

        // One quarter of the way from 1 to 5 is 2, where the scale stays. `Finish` is an iterator,
        // so creating it notes nothing until it is enumerated.
        target.Animate().StopAnimation(target.Animate().ScaleTo(5, 0.25f, Easing.linear, Finish()));
        game.Run(1);
        Assert.Equal((2, 1), (target.LocalScale.X, frames.Count));

        IEnumerator<Wait> Finish()
        {
            Note();
            yield break;
        }
    }

    void Note() => frames.Add(Clock.Frame);
}

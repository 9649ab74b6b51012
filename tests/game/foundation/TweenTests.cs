/*
 * Checks tweens: how the factor runs from 0 to 1, when callbacks fire, and what the concrete
 * tweens do to objects, colours and the camera. `Probe` records each factor it is given in `Seen`,
 * so timing can be tested without a visible effect. `Step` moves the game on by whole ticks, and
 * `NewTween` takes its duration in ticks, which makes one tick worth 1 / ticks of the way.
 */
using static Cinderclimb.Tweener;

namespace Cinderclimb.Tests;

public class TweenTests
{
    /// <summary>A sixteenth of a second, so that factors come out exact.</summary>
    const double Tick = 0.0625;

    readonly MeshStage stage = new();

    Probe NewTween(float ticks, Style style = Style.Once) =>
        stage.At(0, 0).Add(new Probe { duration = ticks * (float)Tick, style = style });

    void Step(int ticks) => stage.Game.Step(ticks, Tick);

    /// <summary>
    /// A duration of 8/3 ticks moves the factor by 0.375 a tick. The third tick reaches 1.125:
    /// `Once` clamps it to 1 and stops, `Loop` wraps it to 0.125, `PingPong` reflects it to 0.875.
    /// Going back from 0, -0.375 wraps to 0.625 or is reflected to 0.375, which is why both
    /// `PingPong` rows are the same.
    /// </summary>
    [Theory]
    [InlineData(Style.Once, true, new[] { 0.375f, 0.75f, 1 })]
    [InlineData(Style.Loop, true, new[] { 0.375f, 0.75f, 0.125f, 0.5f, 0.875f, 0.25f })]
    [InlineData(Style.Loop, false, new[] { 0.625f, 0.25f, 0.875f, 0.5f, 0.125f, 0.75f })]
    [InlineData(Style.PingPong, true, new[] { 0.375f, 0.75f, 0.875f, 0.5f, 0.125f, 0.25f })]
    [InlineData(Style.PingPong, false, new[] { 0.375f, 0.75f, 0.875f, 0.5f, 0.125f, 0.25f })]
    public void TheStyleDecidesWhatHappensAtTheEnds(Style style, bool forward, float[] expected)
    {
        var tween = NewTween(8 / 3f, style);
        tween.Play(forward);
        Step(6);
        Assert.Equal(expected, tween.Seen.Select(factor => MathF.Round(factor, 4)));
    }

    [Fact]
    public void ItWaitsOutItsDelayOnUnscaledTimeAndFinishesOnlyPastTheEnd()
    {
        var tween = NewTween(2);
        var calls = new List<string>();
        tween.invokeWhenFinished.toDo = () => calls.Add("invoked");
        // Stopped game time proves that both the delay and the tween run on unscaled time.
        Clock.TimeScale = 0;
        tween.SetEndState(2 * (float)Tick, _ => calls.Add("finished"));

        Step(4);
        // Two of the four ticks go to the delay, the other two give 0.5 and 1. Reaching 1 exactly
        // is not yet the end; a further tick has to carry the factor past it.
        Assert.Equal([0.5f, 1], tween.Seen);
        Assert.False(tween.IsEndStateSet);
        Step(3);
        Assert.Equal(["finished", "invoked"], calls);
        Assert.True(tween.IsEndStateSet);

        tween.Owner.Active = false;
        // An inactive object gets no updates, so the state is set and the callback run at once, in
        // spite of the delay of 5.
        tween.SetBeginState(5, _ => calls.Add("at once"));
        Assert.Equal((true, "at once"), (tween.IsBeginStateSet, calls[^1]));
    }

    [Fact]
    public void TimedCallbacksFireOnlyWhenTheFactorRisesPastThem()
    {
        var tween = NewTween(4);
        var calls = new List<string>();
        // The factors are 0.25, 0.5, 0.75 and 1. This callback removes itself while callbacks are
        // being run, which must not disturb the others.
        tween.AddTimedCallback("leaves", 0.3f, _ => tween.RemoveTimedCallback("leaves"));
        tween.AddTimedCallback("passed", 0.4f, _ => calls.Add("passed"));
        // A key that is already taken keeps its first callback. The unnamed callback set below
        // works the other way round: the later one replaces the earlier.
        tween.AddTimedCallback("passed", 0.4f, _ => calls.Add("same key"));
        // Does not fire at all: the factor stops exactly on 0.5, and a callback needs a step that
        // begins below its mark and ends above it.
        tween.AddTimedCallback("landed on", 0.5f, _ => calls.Add("landed on"));
        tween.SetTimedCallback(0.1f, _ => calls.Add("replaced"));
        tween.SetTimedCallback(0.9f, _ => calls.Add("default"));

        tween.Play(forward: true);
        Step(5);
        tween.Play(forward: false);
        Step(5);
        Assert.Equal(["passed", "default"], calls);
    }

    /// <summary>
    /// At 0.5 `EaseIn` gives 1 - cos(45°) = 0.2929, and the steeper form squares it to 0.0858.
    /// `EaseOut` mirrors this: 1 - 0.2929 = 0.7071 and 1 - 0.0858 = 0.9142. `EaseInOut` subtracts
    /// sin(2πx) / 2π from x: 0.75 + 0.1592 = 0.9092.
    /// </summary>
    [Theory]
    [InlineData(Method.EaseIn, false, 0.5f, 0.2929f)]
    [InlineData(Method.EaseIn, true, 0.5f, 0.0858f)]
    [InlineData(Method.EaseOut, false, 0.5f, 0.7071f)]
    [InlineData(Method.EaseOut, true, 0.5f, 0.9142f)]
    [InlineData(Method.EaseInOut, false, 0.75f, 0.9092f)]
    [InlineData(Method.EaseInOut, true, 0.25f, 0.0165f)]
    [InlineData(Method.EaseInOut, true, 0.75f, 0.9835f)]
    public void TheMethodShapesTheFactorAndTheDefaultCurveIsStraight(Method method, bool steeper, float factor, float shaped)
    {
        var tween = new Probe { method = method, steeperCurves = steeper, useCurve = true };
        tween.Sample(factor, isFinished: false);
        Assert.Equal(shaped, tween.Seen.Single(), 0.0001f);
    }

    [Fact]
    public void TheStartersGoFromTheCurrentValueToTheGivenOne()
    {
        var item = stage.At(0, 0);
        (item.LocalScale, item.LocalAngle) = (new Vector2(2), 10);
        TweenScale.SetScale(item, new Vector2(4, 0), 0.25f);
        TweenRotation.SetRatation(item, 90, 0.25f);
        TweenAmbientLight.SetGlobalAmbientColor(item, Color.Black, 0.25f);
        var goal = new SceneObject("goal") { Position = new(8, 0), Depth = 4 };
        var follower = TweenTransform.SetTransform(new SceneObject("follower"), goal, 0.25f);
        // Keeps the follower's depth at 0 although the goal lies at 4.
        follower.ignoreZ = true;

        Step(2);
        // Two of four ticks are half the way: scale 2 to 4 and 2 to 0, angle 10 to 90, light from
        // white to black.
        Assert.Equal((new Vector2(3, 1), 50, new Color(0.5f, 0.5f, 0.5f)), (item.LocalScale, item.LocalAngle, Lighting.Ambient));
        // Each tick starts from where the follower stands now, not from where it began: a quarter
        // of 0 to 8 is 2, then half of 2 to 8 is 5. A fixed start would give 4.
        Assert.Equal((new Vector2(5, 0), 0), (follower.Owner.Position, follower.Owner.Depth));
    }

    [Fact]
    public void AFadeKeepsTheMaskedChannelsAndHidesWhatIsInvisibleUnlessABatchDoesThat()
    {
        var (plain, part) = (stage.Sprite(stage.At(0, 0), "ui/icons/star"), stage.At(0, 0));
        // Even a disabled batch component keeps the tween from switching the text's renderer off.
        part.Add(new rvBatchObject { Enabled = false });
        var text = stage.Text(part, "A");
        var flat = stage.At(0, 0).Add(new MeshRenderer { Material = new Material(Shader.Flat) });
        plain.color = Palette.Gold;
        foreach (var target in new Component[] { plain, text, flat })
            TweenColor.SetColor(target.Owner, Color.Clear, 0).useChanelMask = [false, false, false, true];

        Step(1);
        Assert.Equal((Palette.Gold.WithAlpha(0), false), (plain.color, plain.CachedRenderer.Enabled));
        Assert.Equal((0, true), (text.color.A, text.CachedRenderer.Enabled));
        // A renderer with this flat material gives the tween no colour to drive.
        Assert.False(flat.Owner.Get<TweenColor>().IsReferenceSetUp);
    }

    [Fact]
    public void ATweenAimedFromElsewhereAtABatchedTextLeavesItsRendererToTheBatch()
    {
        var part = stage.At(0, 0);
        part.Add<rvBatchObject>();
        var text = stage.Text(part, "EMBER");
        text.color = Color.White.WithAlpha(0.5f);
        var before = stage.Game.Step(2).Picture().Pixels;

        // Begin and end colours are equal, so the picture may not change. If the tween switched
        // the text's own renderer on, the half-transparent letters would be drawn twice and look
        // denser.
        stage.At(0, 50).Add(new TweenColor { Target = part, beginColor = text.color, endColor = text.color }).Play(forward: true);
        Step(2);
        Assert.Equal(before, stage.Game.Step().Picture().Pixels);
    }

    [Fact]
    public void TheCameraTweensChangeWhatIsSeen()
    {
        stage.At(0, 0).Add(new ColorQuad { Size = new Vector2(2000) });
        var eye = stage.Camera.Owner;
        eye.Add(new TweenCameraHeight { endHeight = 0.5f }).SetEndStateImmediately();
        var picture = stage.Game.Step().Picture();
        // At half height the picture is a band centred on row 426: rows 216 and 636 lie just
        // inside it, 210 and 642 just outside. Column 2 shows that the width is not cut.
        int[] rows = [210, 216, 636, 642];
        Assert.Equal([false, true, true, false], rows.Select(row => picture.PixelAt(2, row) == Color32.White));

        stage.Camera.PerspectiveDistance = 3;
        eye.Add(new TweenFOV { beginFOV = 60, endFOV = 120 }).Sample(0.5f, isFinished: false);
        // Halfway between 60 and 120 degrees is 90, and 3 * tan(45°) = 3.
        Assert.Equal(3, stage.Camera.HalfHeight, 0.001f);
    }

    [Fact]
    public void TheWaitTimerKeepsToScaledTimeAndTheRealClockToNeitherScaleNorLongStalls()
    {
        var (tween, clock, calls) = (NewTween(1), stage.Root.Add<IgnoreTimeScale>(), 0);
        tween.StartTimer(0.1f, () => ++calls > 0);
        Clock.TimeScale = 0;
        Step(4);
        // Four ticks of stopped game time do not move the timer, but the real clock reports them
        // as 4 / 16 = 0.25 s.
        Assert.Equal((0, 0.25f), (calls, MathF.Round(clock.UpdateRealDeltaTime(), 4)));

        Clock.TimeScale = 1;
        stage.Game.Step(seconds: 5);
        // The callback returns true and is not called again. The stall of 5 s is reported by the
        // real clock as 1 s.
        Assert.Equal((1, 1), (calls, clock.UpdateRealDeltaTime()));
    }

    [Fact]
    public void RoundingTheEdgesOfACurveLeavesItsMiddle()
    {
        var curve = new AnimationCurve(new(0.1f, 2.5f), new(0.5f, 0.3f), new(0.9f, 3.5f));
        curve.RoundEdges(0, 1, 1);
        // The outer keys move to times 0 and 1 and their values to whole numbers, with halves
        // going to the even one: 2.5 gives 2 and 3.5 gives 4.
        Assert.Equal([new(0, 2), new(0.5f, 0.3f), new(1, 4)], curve.Keys);
    }

    sealed class Probe : Tweener
    {
        public List<float> Seen { get; } = [];

        public void StartTimer(float seconds, WaitAction todo) => RunWaitTimer(seconds, todo);

        protected override void TweenUpdateRuntime(float factor, bool isFinished) => Seen.Add(factor);
    }
}

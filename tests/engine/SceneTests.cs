/*
 * Checks the life of scene objects: the order of hooks in a frame, templates, faults, routines,
 * time, scene changes, parenting and the drawn pose. Most tests attach a Probe, step the simulator
 * and compare the shared list of calls with the expected order. A physics step lasts 0.02 s and a
 * default frame 1/60 s, which the expected counts rest on.
 */
namespace Cinderclimb.Tests;

public class SceneTests
{
    readonly Simulator game = Simulator.Start();
    readonly List<string> calls = [];

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        var probe = new SceneObject("a").Add(new Probe(calls));
        probe.Invoke(() => calls.Add("invocation"), 0);
        probe.StartRoutine(Steps());
        // Destroying in the frame hook doesn't cut the frame short: the invocation, the routine
        // and the layout still run before the object is disabled and destroyed.
        probe.EachFrame = probe.Owner.Destroy;
        // The routine belongs to b because a is gone by the end of the frame. This probe has no
        // list, so its hooks stay out of the expected order.
        new SceneObject("b").Add(new Probe()).StartRoutine(AtEnd());

        // 0.04 s holds exactly two physics steps.
        game.Step(seconds: 0.04);

        Assert.Equal(["a created", "a enabled", "at once", "a first", "a step", "a step", "a frame", "invocation", "routine",
            "a layout", "a disabled", "a destroyed", "end of frame"], calls);

        IEnumerator<Wait> Steps()
        {
            calls.Add("at once");
            yield return Wait.NextFrame;
            calls.Add("routine");
        }

        IEnumerator<Wait> AtEnd()
        {
            yield return Wait.EndOfFrame;
            calls.Add("end of frame");
        }
    }

    [Fact]
    public void ATemplateIsWholeBeforeAnyHookRunsAndWaitsUnderAnInactiveParent()
    {
        var shelf = new SceneObject("shelf") { Active = false };
        var template = new Template("a", root =>
        {
            // The child is added after this probe, so seeing it proves that hooks wait until the
            // whole template is built.
            root.Add(new Probe(calls) { Created = () => calls.Add($"sees {root.Children.Count} child") });
            new SceneObject("b", root).Add(new Probe(calls));
        });

        var copy = template.Instantiate(shelf);
        Assert.Empty(calls);

        // Leaving the inactive shelf creates and enables the copy. Going back disables it, and the
        // second exit enables it again without creating it twice.
        copy.SetParent(null);
        copy.SetParent(shelf);
        copy.SetParent(null);
        Assert.Equal(["a created", "sees 1 child", "b created", "a enabled", "b enabled", "a disabled", "b disabled",
            "a enabled", "b enabled"], calls);
    }

    [Fact]
    public void AFaultInOneHookIsLoggedAndTheFrameGoesOn()
    {
        new SceneObject("a").Add(new Probe { EachFrame = () => throw new InvalidOperationException("broken") });
        new SceneObject("b").Add(new Probe(calls));

        string error = Assert.Single(game.CatchErrors(() => game.Step()));

        Assert.Contains("broken", error);
        Assert.Contains(nameof(Probe), error);
        Assert.Contains("b frame", calls);
        // Outside CatchErrors the same fault ends the step with an exception, so a test can't miss
        // it.
        Assert.Throws<SimulationException>(() => game.Step());
    }

    [Fact]
    public void DeactivationEndsRoutinesForGoodButOnlyDestructionEndsInvocations()
    {
        var probe = new SceneObject("a").Add(new Probe());
        int ticks = 0;
        probe.StartRoutine(Later());
        probe.InvokeRepeating(() => ticks++, 0.1f, 0.1f);
        probe.Owner.Active = false;
        game.Run(0.05);
        probe.Owner.Active = true;
        // The runs add up to 1 s, including the 0.05 s spent inactive, so an interval of 0.1 s
        // ticks 10 times. The routine would have resumed at 0.5 s.
        game.Run(0.95);
        probe.Owner.Destroy();
        // Destruction waits for the next frame, so the probe is still alive here.
        Assert.True(probe.IsAlive());
        game.Run(1);

        Assert.Empty(calls);
        Assert.Equal(10, ticks);
        Assert.False(probe.IsAlive());

        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(0.5f);
            calls.Add("resumed");
        }
    }

    [Fact]
    public void AStallIsCappedAndTimeScaleZeroStopsOnlyScaledTime()
    {
        var probe = new SceneObject("a").Add(new Probe());
        game.Step(seconds: 30);
        // A stall of 30 s counts as 0.1 s at most, which is five steps.
        Assert.Equal(5, Clock.PhysicsSteps);

        Clock.TimeScale = 0;
        probe.StartRoutine(After(Wait.Seconds(0.1f), "scaled"));
        // The outer routine waits for the inner one to finish, and both complete within the six
        // frames, which last 0.1 s of real time.
        probe.StartRoutine(After(Wait.For(After(Wait.RealSeconds(0.1f), "real")), "outer"));
        game.Step(6);
        Assert.Equal(5, Clock.PhysicsSteps);
        Assert.Equal(["real", "outer"], calls);

        IEnumerator<Wait> After(Wait wait, string name)
        {
            yield return wait;
            calls.Add(name);
        }
    }

    [Fact]
    public void LoadingASceneKeepsOnlyPersistentObjects()
    {
        var twoScenes = Simulator.Start(null,
            () => _ = (new SceneObject("gone"), new SceneObject("kept") { Persistent = true }),
            () => _ = new SceneObject("new"));

        Scenes.Load(1);
        twoScenes.Step();

        Assert.Equal(["kept", "new"], Scenes.Roots.Select(root => root.Name));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ThousandsOfQuarterTurnsHighUpLeaveATileOnTheGrid(int direction)
    {
        var maze = new SceneObject("maze");
        var rotor = new SceneObject("rotor", maze) { LocalPosition = new(0.36f, 1200), LocalScale = new(direction, 1) };
        var start = new Vector2(0.6f, 1200.12f);
        var tile = new SceneObject("tile", maze) { LocalPosition = start, LocalScale = new(-1, 1), LocalAngle = 90 };

        Turn(1);
        // The tile starts at (0.24, 0.12) from the rotor, and a quarter turn clockwise takes that
        // to (0.12, -0.24). The mirrored rotor turns the other way.
        Assert.True(Vector2.Distance(rotor.Position + direction * new Vector2(0.12f, -0.24f), tile.Position) < 1e-3f);
        Assert.Equal(direction == 1 ? 0 : 180, tile.Angle);
        // 4000 quarter turns are 1000 full ones, so the tile must be back exactly where it
        // started. Rounding errors from 24,000 changes of parent at a height of 1200 must not pile
        // up.
        Turn(3999);
        Assert.Equal((start, 90, new Vector2(-1, 1)), (tile.LocalPosition, tile.LocalAngle, tile.LocalScale));

        void Turn(int quarters)
        {
            for (int step = 0; step < quarters * 6; step++)
            {
                var before = tile.LocalToWorld;
                tile.SetParent(rotor);
                Assert.Equal(before.Xy, tile.LocalToWorld.Xy, 1e-6);
                // Goes through 15, 30 and so on up to 90 degrees. It returns to 0 only once the
                // tile is back under the maze, or the tile would turn with it.
                rotor.LocalAngle = direction * -90 * ((step % 6 + 1) * 0.02f) / 0.12f;
                tile.SetParent(maze);
                if (step % 6 == 5) rotor.LocalAngle = 0;
            }
        }
    }

    [Fact]
    public void ADashIsDrawnInEvenStepsAndAJumpIsNotSmeared()
    {
        var mover = new SceneObject("mover");
        var probe = mover.Add(new Probe { EachStep = () => mover.Position += new Vector2(0.1f, 0) });
        game.Step(3);
        for (int frame = 0; frame < 12; frame++)
        {
            double before = mover.DrawnPose().X;
            game.Step();
            // The mover gains 0.1 per 0.02 s, or 5 units a second. Frames hold uneven numbers of
            // physics steps, so the drawn pose has to be interpolated to advance evenly.
            Assert.Equal(5 / 60.0, mover.DrawnPose().X - before, 1e-4);
        }

        probe.EachStep = () => mover.Position = new Vector2(-3, 0);
        game.Until(() => mover.Position.X < 0);
        // A jump is drawn at its target at once, not at a point between the two places.
        Assert.Equal(-3, mover.DrawnPose().X);
    }
}

/*
 * Checks when the singleton base classes create, keep, replace and give up their instance. Each
 * private nested type derives from one base class and adds no behaviour, so what is seen belongs
 * to the base. The game is started with two empty callbacks, and the tests move it on by loading a
 * scene, stepping or restarting.
 */
namespace Cinderclimb.Tests;

public class SingletonTests
{
    readonly Simulator game = Simulator.Start(null, () => { }, () => { });

    sealed class Lasting : SingletonV2<Lasting>;

    sealed class Counted : SingletonComponentV2<Counted>;

    sealed class Local : SingletonComponent<Local>;

    sealed class Tuning : ScriptableSingletonV2<Tuning>
    {
        public int speed = 5;
    }

    [Fact]
    public void CreatedSingletonsOutliveASceneButNotARestart()
    {
        Assert.Null(Counted.InstanceIfExist);
        var (lasting, counted) = (Lasting.Instance, Counted.Instance);
        Scenes.Load(1);
        game.Step();
        Assert.Equal((lasting, counted), (Lasting.Instance, Counted.Instance));
        Assert.Equal("/AutoSingletons/Counted", counted.Owner.FullTransformName());

        game.Restart();
        Assert.NotSame(lasting, Lasting.Instance);
        Assert.Null(Counted.InstanceIfExist);
    }

    [Fact]
    public void DestructionEndsAutomaticCreation()
    {
        _ = Lasting.Instance;
        // Removing a second copy is enough to make `Lasting.Instance` null from then on, whereas
        // `Counted` below keeps its first instance and gives null once that one is removed.
        new SceneObject("second").Add<Lasting>().Remove();
        var first = Counted.Instance;
        new SceneObject("second").Add<Counted>().Remove();
        game.Step();
        Assert.Null(Lasting.Instance);
        Assert.Same(first, Counted.Instance);

        first.Remove();
        game.Step();
        Assert.Null(Counted.Instance);
        // An instance placed by hand is still found after automatic creation has ended.
        Assert.Same(new SceneObject("placed").Add<Counted>(), Counted.Instance);
    }

    [Fact]
    public void ASecondSceneSingletonRemovesItself()
    {
        Local first = new SceneObject("a").Add<Local>(), second = new SceneObject("b").Add<Local>();
        game.Step();
        // The second component goes, but the object that carried it stays alive.
        Assert.Equal((first, false, true), (Local.Instance, second.IsAlive(), second.Owner.IsAlive()));
    }

    [Theory]
    [InlineData("{\"speed\": 9}", true, 9)]
    [InlineData("[]", false, 5)]
    public void SettingsComeFromTheirFileOrElseTheDefaults(string json, bool exists, int speed)
    {
        Assets.Overrides["Settings/Tuning.json"] = System.Text.Encoding.UTF8.GetBytes(json);
        // Tuple items are evaluated from left to right, so existence is asked before `Instance`
        // falls back to the defaults. A JSON array cannot fill the settings and counts as no
        // instance.
        Assert.Equal((exists, speed), (Tuning.DoesInstanceExist(), Tuning.Instance.speed));
    }
}

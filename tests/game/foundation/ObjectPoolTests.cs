/*
 * Checks that copies of a template return to a pool and come out again, and that their components
 * are told in a fixed order. Listener components on the root and its child write into the shared
 * heard list. Clone looks for a pool of the template, may create one, and makes a plain copy if
 * the pool is exhausted.
 */
namespace Cinderclimb.Tests;

public class ObjectPoolTests
{
    readonly Simulator game = Simulator.Start();
    readonly List<string> heard = [];

    /// <summary>
    /// Built on first use, as a field initialiser could not refer to heard. The same instance is
    /// kept within a test because pools are found by template instance, not by name.
    /// </summary>
    Template Pebble => field ??= new("pebble", root =>
    {
        root.Add(new Listener("root", heard));
        new SceneObject("chip", root).Add(new Listener("chip", heard));
    });

    [Fact]
    public void ACopyGoesBackOnceAndComesOutAgainTellingItsParts()
    {
        var copy = Pebble.Clone(autocreatepool: true);
        heard.Clear();
        copy.ReturnToPool();
        // The second return must add nothing to the list checked below.
        copy.ReturnToPool();
        Assert.False(copy.Active);

        // Cloning a copy draws from the pool it came from. The preparing action runs before the
        // parts hear that they leave, so they wake already set up.
        Assert.Same(copy, copy.Clone(autocreatepool: false, _ => heard.Add("prepared")));
        Assert.Equal(["root returns", "chip returns", "root pushed", "prepared", "root leaves", "chip leaves", "root popped"],
            heard);
        Assert.NotSame(copy, Pebble.Clone(autocreatepool: true));
        Assert.Null(PoolManager.Instance.FindPool(new Template("pebble", _ => { })));
    }

    [Fact]
    public void ATemplateThatIsMarkedAsPoolableIsPooledUnasked()
    {
        // The marker component is enough: no call here asks for a pool.
        var spark = new Template("spark", root => root.Add<PoolableObjectInfo>());
        var copy = spark.Clone(autocreatepool: false, _ => heard.Add("prepared"));
        Assert.Equal((true, "prepared"), (copy.Active, Assert.Single(heard)));
        copy.ReturnToPool();
        Assert.False(copy.Active);
        Assert.Same(copy, spark.Clone(autocreatepool: false));
    }

    [Fact]
    public void APoolOfFixedSizeRunsDryAndPassesOverDestroyedCopies()
    {
        var root = new SceneObject("pools");
        var pool = new SceneObject("pebbles", root).Add(new ObjectPool { template = Pebble, preInstantiateCount = 2 });
        // Added after the pool, so that the manager finds it among the children.
        root.Add<PoolManager>();
        game.Step();
        pool.Owner.Children[1].Destroy();
        game.Step();

        Assert.Same(pool, PoolManager.Instance.FindPool(Pebble));
        Assert.Same(pool.Owner.Children[0], pool.Pop());
        // One copy is out and the other destroyed; a pool of fixed size answers null instead of
        // growing.
        Assert.Null(pool.Pop());

        // With the pool dry this copy belongs to none, so returning it destroys it.
        var unpooled = Pebble.Clone(autocreatepool: true);
        unpooled.ReturnToPool();
        game.Step();
        Assert.True(unpooled.IsDestroyed);
    }

    sealed class Listener(string name, List<string> heard) : Component, IPoolCallback
    {
        public void OnCreateFromPool() => heard.Add($"{name} leaves");
        public void OnReturnToPool() => heard.Add($"{name} returns");
        public void OnPop() => heard.Add($"{name} popped");
        public void OnPush() => heard.Add($"{name} pushed");
    }
}

/*
 * Checks a pool that parks inactive scene objects and finds them by name. Objects are preloaded,
 * taken through the pool or through Template.Take, and come back by AddGameObject,
 * RemoveWithEffect or ReturnAllObjects. The pool also counts what is still out.
 */
namespace Cinderclimb.Tests;

public class SceneObjectsPoolTests
{
    static readonly Template Pebble = new("pebble", root => root.Add<GameSuperObject>());

    readonly Simulator game = Simulator.Start();

    static SceneObjectsPool Pool => SceneObjectsPool.Instance;

    [Fact]
    public void The_last_one_parked_is_handed_out_first_and_a_new_one_is_made_from_the_first_template_of_its_name()
    {
        Pool.PreloadGameObjects(Pebble, 2);
        // Copied into an array, because Children changes as soon as objects are handed out.
        SceneObject[] parked = [.. Pool.poolObjectTransform.Children];
        var namesake = new Template("pebble", root => root.Tag = "other");

        Assert.Same(parked[1], Pool.GetGameObjectFromPool(Pebble));
        Assert.Same(parked[0], Pool.GetGameObjectFromPool(Pebble));
        // Nothing is parked any more, so one is made. Its empty tag shows that the first template
        // called "pebble" was used, not the one passed in.
        var made = Pool.GetGameObjectFromPool(namesake);
        Assert.Equal(("pebble", "", null), (made.Name, made.Tag, made.Parent));

        Pool.AddGameObject(made);
        Assert.False(made.ActiveInHierarchy);
        Assert.Same(made, Pool.GetGameObjectFromPool(Pebble));
    }

    [Fact]
    public void An_object_removed_twice_is_not_handed_out_twice()
    {
        var pebble = Pebble.Take<GameSuperObject>(null);

        pebble.RemoveWithEffect(false);
        // Were this second removal to park it again, the two Takes below would return the same
        // object.
        pebble.RemoveWithEffect(true);

        Assert.Same(pebble, Pebble.Take<GameSuperObject>(null));
        Assert.NotSame(pebble, Pebble.Take<GameSuperObject>(null));
    }

    [Fact]
    public void Returning_all_parks_the_level_objects_even_without_a_reset_and_forgets_the_rest()
    {
        var placed = Pool.GetGameObjectFromPool(Pebble);
        // Neither the renamed object, nor the destroyed one, nor the plain one without a
        // GameSuperObject may be parked.
        Pool.GetGameObjectFromPool(Pebble).Name = "renamed";
        Pool.GetGameObjectFromPool(Pebble).Destroy();
        Pool.GetGameObjectFromPool(new Template("plain", _ => { }));
        game.Step();

        Pool.ReturnAllObjects();

        Assert.Equal([placed], Pool.poolObjectTransform.Children);
        // The three that were not parked must leave the count too.
        Assert.Equal(0, Pool.OutstandingCount);
    }
}

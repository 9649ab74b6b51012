/*
 * Maps templates to pools, so that code holding only a template can find where its copies are
 * parked. Pools among its children are registered at creation, and PoolForObject makes the others
 * on demand. The pools list also holds those that the map leaves out, for want of a template or
 * because another pool has it.
 */
namespace Cinderclimb;

/// <summary>Keeps one <see cref="ObjectPool"/> for each template. The run itself uses <see cref="SceneObjectsPool"/>.</summary>
public sealed class PoolManager : SingletonComponentV2<PoolManager>
{
    readonly Dictionary<Template, ObjectPool> poolMap = [];

    public static new PoolManager Instance => InstanceIfExist ?? new SceneObject("PoolManager").Add<PoolManager>();

    public List<ObjectPool> pools { get; } = [];

    /// <summary>The parent of what is parked in a pool that has none of its own.</summary>
    public SceneObject PoolObjectsRoot => field = field.IfAlive() ?? new SceneObject("PoolObjectsRoot");

    protected override void OnCreated()
    {
        base.OnCreated();
        Owner.FindComponentsInChildren(pools);
        foreach (var pool in pools)
        {
            if (pool.template == null) CustomDebug.LogError($"PoolManager: {pool.Owner.Name} has no template");
            else if (!poolMap.TryAdd(pool.template, pool))
                CustomDebug.LogError($"PoolManager: a second pool for {pool.template.Name}");
        }
    }

    /// <summary>
    /// A destroyed pool counts as none, so PoolForObject then builds a new one and overwrites the
    /// stale entry.
    /// </summary>
    public ObjectPool? FindPool(Template template) => poolMap.GetValueOrDefault(template).IfAlive();

    public ObjectPool PoolForObject(Template template)
    {
        if (FindPool(template) is { } found) return found;
        var pool = new SceneObject($"{template.Name}Pool", Owner) { Position = Vector2.Zero }
            .Add(new ObjectPool { template = template, autoExtend = true });
        pools.Add(pool);
        return poolMap[template] = pool;
    }

    public void RemoveObjectPool(ObjectPool pool)
    {
        pools.Remove(pool);
        // The map may hold another pool for the same template, and that entry must survive the
        // removal of this one.
        if (pool.template != null && poolMap.GetValueOrDefault(pool.template) == pool) poolMap.Remove(pool.template);
    }
}

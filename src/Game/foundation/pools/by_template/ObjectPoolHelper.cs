namespace Cinderclimb;

/// <summary>Copies that come from a pool and go back to it where there is one, and are made and destroyed where not.</summary>
public static class ObjectPoolHelper
{
    /// <param name="prepare">Runs only on a copy that comes from a pool.</param>
    public static SceneObject Clone(this Template t, bool autocreatepool, Action<SceneObject>? prepare = null)
    {
        if (autocreatepool || PoolManager.InstanceIfExist?.FindPool(t) is { IsTemplatePoolable: true })
            return PoolManager.Instance.PoolForObject(t).Pop(prepare) ?? t.Instantiate();

        // Only a copy shows whether its template asks to be pooled.
        var copy = t.Instantiate();
        if (copy.Find<PoolableObjectInfo>()?.GetPool() is not { } pool) return copy;
        pool.IsTemplatePoolable = true;
        pool.Push(copy);
        return pool.Pop(prepare)!;
    }

    /// <summary>Another copy of the template that an object was made from.</summary>
    public static SceneObject Clone(this SceneObject t, bool autocreatepool, Action<SceneObject>? prepare = null)
    {
        var template = t.Origin ?? throw new ArgumentException($"No template made {t}", nameof(t));
        if (t.Find<PoolableObjectInfo>() is not { } info) return template.Clone(autocreatepool, prepare);
        return info.GetPool()?.Pop(prepare) ?? template.Instantiate();
    }

    public static void ReturnToPool(this SceneObject t)
    {
        if (t.Find<PoolableObjectInfo>() is { } info) info.ReturnToPool();
        else t.Destroy();
    }
}

namespace Cinderclimb;

/// <summary>Ties a copy to the pool that it goes back to.</summary>
public sealed class PoolableObjectInfo : Component
{
    public ObjectPool? poolReference;
    public bool inPool;

    // When a copy is due back; for whoever watches over it, as the pool doesn't.
    public float distanceToPutToPoolX, distanceToPutToPoolRightX, distanceToPutToPoolY, distanceToPutToPoolZ = -30;
    public bool checkX, checkRightX, checkY, checkZ = true, isDisappearDistanceZFixed, checkLifeTime;
    public float lifeTime, lifeTimeCounter;

    public void ReturnToPool()
    {
        if (poolReference.IsAlive() && !inPool) poolReference.Push(Owner);
    }

    /// <summary>None only for an object that no template made.</summary>
    public ObjectPool? GetPool() => poolReference =
        poolReference.IfAlive() ?? (Owner.Origin is { } template ? PoolManager.Instance.PoolForObject(template) : null);
}

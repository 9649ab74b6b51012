/*
 * Hands out copies of a template and takes them back, telling the IPoolCallback components on the
 * way. Pop reuses the copy parked last and makes a new one only if none is left and autoExtend is
 * set; Push hides a copy and parks it. Each new copy gets a PoolableObjectInfo, through which it
 * finds its way back to a pool.
 */
namespace Cinderclimb;

/// <summary>Parked copies of one template: last in, first out.</summary>
public class ObjectPool : Component
{
    public static readonly Vector2 GO_POOL_POSITION = Vector2.Zero;

    public Template? template;
    public SceneObject? Parent;
    public int preInstantiateCount;
    public bool autoExtend;

    readonly Stack<SceneObject> parked = [];

    public int currentCount { get; private set; }
    public int countInPool => GetObjectsCount();

    /// <summary>The template is known to carry a <see cref="PoolableObjectInfo"/> of its own.</summary>
    internal bool IsTemplatePoolable { get; set; }

    public virtual void Push(SceneObject item)
    {
        // This is set before the callbacks run, so that a callback which calls ReturnToPool on the
        // same object doesn't push it a second time.
        item.Find<PoolableObjectInfo>()?.inPool = true;
        Tell(item.Subtree(), callback => callback.OnReturnToPool());
        Tell([item], callback => callback.OnPush());
        item.Position = GO_POOL_POSITION;
        item.SetParent(Parent.IfAlive() ?? PoolManager.Instance.PoolObjectsRoot);
        item.Active = false;
        PushObject(item);
        currentCount = GetObjectsCount();
    }

    /// <summary>None when the pool is empty and may not grow. The action runs before the object's callbacks.</summary>
    public virtual SceneObject? Pop(Action<SceneObject>? prepare = null)
    {
        // A parked copy may have been destroyed meanwhile; it is dropped and the next one tried.
        SceneObject? item = null;
        while (item == null && GetObjectsCount() > 0) item = PopObject().IfAlive();
        currentCount = GetObjectsCount();
        if (item == null && !autoExtend) return null;

        item ??= CreateNewObject();
        item.Active = true;
        item.Find<PoolableObjectInfo>()?.inPool = false;
        prepare?.Invoke(item);
        Tell(item.Subtree(), callback => callback.OnCreateFromPool());
        Tell([item], callback => callback.OnPop());
        return item;
    }

    protected override void OnFirstFrame()
    {
        Parent = Owner;
        // Going through Push means that these copies hear the return callbacks before they have
        // ever been handed out.
        for (int i = 0; i < preInstantiateCount; i++) Push(CreateNewObject());
    }

    /// <summary>
    /// This and the next two are the whole access to the storage, so a subclass with another
    /// container must override them together.
    /// </summary>
    protected virtual int GetObjectsCount() => parked.Count;

    protected virtual void PushObject(SceneObject item) => parked.Push(item);

    protected virtual SceneObject PopObject() => parked.Pop();

    protected virtual SceneObject CreateNewObject()
    {
        var item = template?.Instantiate() ?? throw new InvalidOperationException($"The pool {Owner.Name} has no template");
        var info = item.Find<PoolableObjectInfo>() ?? item.Add<PoolableObjectInfo>();
        // A pool reference that the copy already carries is kept.
        info.poolReference ??= this;
        return item;
    }

    /// <summary>
    /// The list is completed before the first call, so a callback may add or remove components
    /// without upsetting the enumeration.
    /// </summary>
    static void Tell(IEnumerable<SceneObject> objects, Action<IPoolCallback> news) =>
        objects.SelectMany(found => found.Components).OfType<IPoolCallback>().ToList().ForEach(news);
}

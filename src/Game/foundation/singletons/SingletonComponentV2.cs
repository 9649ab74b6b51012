using Cinderclimb.InternalSingleton;

namespace Cinderclimb;

/// <summary>A singleton that registers itself, and is created under one persistent root when none has.</summary>
public abstract class SingletonComponentV2<T> : Component, ISingletonComponent where T : SingletonComponentV2<T>, new()
{
    /// <summary>Null only after the last instance has been destroyed, which the game never does while it runs.</summary>
    public static T Instance => ComponentSingletonBase<T>.GetSingleton(autoCreate: true)!;

    public static T? InstanceIfExist => ComponentSingletonBase<T>.GetSingleton(autoCreate: false);

    public virtual bool IsSingletonObject => true;

    protected override void OnCreated()
    {
        if (IsSingletonObject) ComponentSingletonBase<T>.RegisterInstance((T)this);
    }

    protected override void OnDestroyed()
    {
        if (IsSingletonObject) ComponentSingletonBase<T>.UnregisterInstance();
    }
}

namespace Cinderclimb;

/// <summary>A component that wants to know when its object leaves an <see cref="ObjectPool"/> and when it goes back.</summary>
public interface IPoolCallback
{
    /// <summary>Heard anywhere in the pooled object.</summary>
    void OnCreateFromPool();

    /// <summary>Heard anywhere in the pooled object.</summary>
    void OnReturnToPool();

    /// <summary>Heard on its root only.</summary>
    void OnPop();

    /// <summary>Heard on its root only.</summary>
    void OnPush();
}

namespace Cinderclimb;

/// <summary>A singleton found in the scene or created as a persistent object, and gone for good once any is destroyed.</summary>
public abstract class SingletonV2<T> : Component where T : SingletonV2<T>, new()
{
    static readonly Lock _lock = new();
    static T? _instance;
    static bool applicationIsQuitting;

    static SingletonV2() => Statics.Track(typeof(SingletonV2<T>));

    /// <summary>Null only after an instance has been destroyed, which the game never does while it runs.</summary>
    public static T Instance
    {
        get
        {
            if (applicationIsQuitting) return null!;
            lock (_lock) return _instance = _instance.IfAlive() ?? Scenes.FindFirst<T>() ?? Create();
        }
    }

    protected virtual void Initialize() { }

    protected override void OnCreated() => Initialize();

    protected override void OnDestroyed() => applicationIsQuitting = true;

    static T Create() => new SceneObject($"(singleton) {typeof(T)}") { Persistent = true }.Add<T>();
}
